namespace Tovra.Game.Core.Tutorial;

/// <summary>Tells a new player that the gate is being struck out of sight, below the view.</summary>
public sealed class GateWarning : Component
{
    /// <summary>From this pitch down, the enemies at the gate are in view.</summary>
    private const float GateInSight = 45f;

    /// <summary>From the next level on there are archers, who do not strike from the gate.</summary>
    private const int LastWarnedLevel = 2;

    public required Node Warning { get; init; }

    private static bool IsLookingDown => float.DeltaAngle(0f, WeaponCreator.Required.Node.EulerAngles.X) >= GateInSight;

    protected override void OnCreate() =>
        GameEvents.OnCastleDamageTaken.Listen(
            this,
            fromEnemy => Warning.Active = fromEnemy && DataManager.CurrentLevel <= LastWarnedLevel
        );

    protected override void OnLateUpdate()
    {
        if (
            Warning.Active
            && (IsLookingDown || GameManager.IsGameOver || !LevelPatternGenerator.Required.HasLivingEnemies)
        )
            Warning.Active = false;
    }
}
