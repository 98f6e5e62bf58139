namespace Tovra.Game.Battle.Scenery;

/// <summary>The land that stays loaded. It steps aside for a level whose theme brings its own.</summary>
public sealed class DefaultScenery : Component
{
    public required Node Land { get; init; }

    protected override void OnCreate()
    {
        Recheck();
        GameManager.OnGameStateChanged.Listen(this, (_, _) => Recheck());
    }

    private void Recheck() => Land.Active = GameManager.Instance?.Theme is not (Theme3.Number or Theme4.Number);
}
