using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Enemies;

/// <summary>An extra volume around an enemy whose contacts count as the enemy's own.</summary>
public sealed class AddedHittableRange : Component
{
    /// <summary>The enemy; the nearest one above this node when none is given.</summary>
    public BaseUnit? Soldier { get; set; }

    protected override void OnCreate() => Soldier ??= Node.GetInParents<BaseUnit>();

    protected override void OnContactEnter(Collider other) => Soldier?.Touch(other);
}
