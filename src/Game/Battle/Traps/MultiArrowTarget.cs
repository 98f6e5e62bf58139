using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>One arrow of a volley that fans out. It is spent on the first enemy or on the ground.</summary>
public sealed class MultiArrowTarget : Component
{
    private const float Damage = 1000f;

    /// <summary>A physics step short enough for a fast arrow not to pass through an enemy.</summary>
    private const float FineStep = 0.01f;

    public bool Iskilled { get; private set; }
    public bool ShouldMove { get; private set; } = true;

    protected override void OnFirstFrame() => Time.FixedDelta = FineStep;

    protected override void OnContactEnter(Collider other)
    {
        if (!Iskilled && other.AsWalker() is { } unit)
        {
            Spend();
            unit.RegisterHit(DamageData.FromFlatDamage(Damage));
            Node.Destroy();
        }
        else if (other.Tag == Tags.Ground)
        {
            Spend();
            ShouldMove = false;
        }
    }

    private void Spend()
    {
        Iskilled = true;
        Node.KillTweens();
    }
}
