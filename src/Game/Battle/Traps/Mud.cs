using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Traps;

/// <summary>A patch of ground that slows every enemy walking through it.</summary>
public sealed class Mud : Component
{
    /// <summary>Speed factor inside the patch.</summary>
    public float MudResistance { get; set; } = 0.5f;

    protected override void OnContactEnter(Collider other) =>
        (other.AsWalker() as GroundUnit)?.OnMudEnter(MudResistance);

    protected override void OnContactExit(Collider other) => (other.AsWalker() as GroundUnit)?.OnMudExit();
}
