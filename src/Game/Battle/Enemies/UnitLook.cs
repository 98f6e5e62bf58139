using Tovra.Platform.Graphics;

namespace Tovra.Game.Battle.Enemies;

/// <summary>How a unit shows that it is hit and that it is dead, and its health bar.</summary>
public sealed record UnitLook
{
    /// <summary>The model that flashes when hit and darkens in death.</summary>
    public required MeshRenderer Renderer { get; init; }

    public required Material DamagedMaterial { get; init; }
    public required Material DeadMaterial { get; init; }
    public EnemyEffectUI? HealthBarEffect { get; init; }
}
