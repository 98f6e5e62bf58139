using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Traps;

/// <summary>A fire that hurts whoever stands in it.</summary>
public sealed class FireBox : Component
{
    /// <summary>Dealt on every physics step.</summary>
    public required float DamagerPerSecond { get; init; }

    private DamageData Hit => field ??= DamageData.FromFlatDamage(DamagerPerSecond);

    protected override void OnContactStay(Collider other) => other.AsWalker()?.RegisterHit(Hit);
}
