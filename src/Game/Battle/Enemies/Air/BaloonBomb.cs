using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Common;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Enemies.Air;

/// <summary>A carried bomb. Once dropped, it harms the castle when it meets the ground.</summary>
public sealed class BaloonBomb : Component
{
    public required ParticleEmitter Blast { get; init; }

    /// <summary>Kinematic for as long as the bomb is carried.</summary>
    public required Body Rb { get; init; }

    public float Damage { get; set; }
    public bool IsBlasted { get; private set; }

    public void Drop()
    {
        Node.SetParent(null);
        Rb.IsKinematic = false;
    }

    public void FireBomb()
    {
        Log.Info("Fire Bomb Called");
        if (IsBlasted)
            return;

        IsBlasted = true;
        Blast.PlayDetached(seconds: 2f);
        CastleContoller.Required.DedcutHealth(Damage);
        Node.Destroy();
    }

    protected override void OnContactEnter(Collider other)
    {
        // A carrier starts out on the ground, for the one frame before it takes its height.
        if (other.Tag == Tags.Ground && !Rb.IsKinematic)
            FireBomb();
    }
}
