using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Soldiers;

/// <summary>An extra volume that extends a soldier's reach.</summary>
public sealed class AddedSoldierRange : Component
{
    /// <summary>The soldier; the nearest one above this node when none is given.</summary>
    public Soldier? Soldier { get; set; }

    protected override void OnCreate() => Soldier ??= Node.GetInParents<Soldier>();

    protected override void OnContactEnter(Collider other) => Soldier?.Notice(other);

    protected override void OnContactExit(Collider other) => Soldier?.Forget(other);
}
