using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>A thrown ball that explodes on the first soldier that it touches, or on the castle.</summary>
public sealed class ThowersBall : Component
{
    private const float CastleDamage = 500f;
    private const int SoldierDamage = 10000;
    private const float SoldierRadius = 40f;
    private const float ShrinkTime = 0.25f;

    /// <summary>It has a holder of its own inside the ball, which stays behind at the explosion.</summary>
    public required ParticleEmitter ExplosionEffect { get; init; }

    public bool ISExplode { get; private set; }

    public void ExplodeBomb(bool isForSoldiers)
    {
        if (ISExplode)
            return;

        ISExplode = true;
        ExplosionEffect.Node.Parent?.SetParent(null);
        ExplosionEffect.Play();
        ExplosionEffect.Node.Parent?.Destroy(afterSeconds: 5f);

        if (isForSoldiers)
            SpendOnSoldiers();
        else
            CastleContoller.Required.DedcutHealth(CastleDamage);
        Node.ScaleTo(0f, ShrinkTime);
        Node.Destroy(ShrinkTime);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Castle)
        {
            ExplodeBomb(isForSoldiers: false);
        }
        else if (other.Tag == Tags.Soldier)
        {
            Log.Info("Collide with soldiers");
            if (other.Node.Get<Soldier>() is not null)
                ExplodeBomb(isForSoldiers: true);
        }
    }

    private void SpendOnSoldiers()
    {
        // Its flight ends here, or it would go on to strike the castle as well.
        Node.KillTweens();
        foreach (var struck in Defenders.Within(Node.Position, SoldierRadius))
            struck.Node.Get<Soldier>()?.DeductDamage(SoldierDamage);
    }
}
