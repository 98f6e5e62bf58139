using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Effects;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Weapons;

/// <summary>The tree that every weapon is built on, and the parts that they all take from it.</summary>
/// <remarks>
/// A model is drawn large and shown small and near, so that it never dips into the wall. In <see cref="Hands"/> the
/// window's lower edge is at y = -0.52 z, and its sides are at x = 0.29 z.
/// </remarks>
internal sealed class WeaponFrame
{
    public const float HandScale = 0.35f;

    /// <summary>Just under the aim line, so that shots land under the crosshair.</summary>
    public static readonly Vector3 LaunchPoint = new(0f, -0.1f, 1.6f);

    private const int HitEffectsInAdvance = 8;

    public WeaponFrame(string name)
    {
        Root = new Node(name);
        Hands = Root.Add(new Node("Hands") { LocalScale = new(HandScale) }.Hidden());
        Sights = new WeaponSights();
        Root.Attach(new WeaponView { Model = Hands, Sights = Root.Add(Sights.Node.Hidden()) });
    }

    public Node Root { get; }

    /// <summary>Holds the model.</summary>
    public Node Hands { get; }

    public WeaponSights Sights { get; }

    /// <summary>A node in the hands, for a model that is tipped up and turned to the right by that many degrees.</summary>
    public Node Hold(Vector3 position, float tilt, float turn = 0f) =>
        Hands.Add(new Node("Weapon") { LocalPosition = position, LocalEulerAngles = new(-tilt, turn, 0f) });

    /// <summary>How a weapon that shoots along the aim line aims: the held model recoils, and the shots of a volley fly
    /// side by side as the card says.</summary>
    public DirectFire DirectFire(WeaponEntry card, Node held, PoseAnimator model) =>
        new()
        {
            WeaponVisual = held,
            ExampleProjectile = model.Node,
            Crosshair = Sights.Crosshair(),
            ProjectileSpeed = card.ProjectileSpeed,
            ShotSpreadAngleHorizontalDegree = card.SpreadAcross,
            ShotSpreadAngleVerticalDegree = card.SpreadUp,
            MultiProjectileSpawn = WeaponBaseDirectProjectile.MultiProjectileSpawnOption.Horizontal,
        };

    public Node SpawnPoint(Vector3 offset = default) =>
        Root.Add(new Node("Spawn point") { LocalPosition = LaunchPoint + offset });

    public Pool<T> Pool<T>(Template<T> template, int size)
        where T : class, ISceneObject =>
        Root.Add(new Node("Pool")).Attach(new Pool<T> { Template = template, InitialSize = size });

    /// <summary>The weapon's hit effects, with its auras and muzzle flashes at a point of its model.</summary>
    public WeaponEffects Effects(Node model, Vector3 muzzle, Effect hit, float hitScale = 1f)
    {
        var at = model.Add(new Node("Muzzle") { LocalPosition = muzzle });
        ParticleEmitter Aura(Effect aura) => at.Add(aura.Playing(0.3f).Hidden());
        ParticleEmitter Flash(Effect flash) => at.Add(flash.Idle(0.22f));
        Pool<Node> Hits(Effect effect) => Pool(Brief(effect, hitScale), HitEffectsInAdvance);

        return new WeaponEffects
        {
            HitFXPool = Hits(hit),
            ThunderHitFXPool = Hits(Bursts.ThunderHit),
            FireHitFXPool = Hits(Bursts.FireHit),
            FreezeHitFXPool = Hits(Bursts.FrostHit),
            ThunderAuraFX = Aura(Auras.Thunder),
            FireAuraFX = Aura(Auras.Flame),
            FreezeAuraFX = Aura(Auras.Frost),
            ThunderShotFX = Flash(Bursts.ThunderHit),
            FireShotFX = Flash(Bursts.FireHit),
            FreezeShotFX = Flash(Bursts.FrostHit),
        };
    }

    /// <summary>An effect at a point of the model.</summary>
    public static ParticleEmitter Place(ParticleEmitter effect, Node model, Vector3 position)
    {
        effect.Node.LocalPosition = position;
        return model.Add(effect);
    }

    /// <summary>An effect for a pool: it plays when it is switched on, and then switches itself off.</summary>
    public static Template<Node> Brief(Effect effect, float scale) =>
        new(() => effect.Playing(scale).Node.Attach(new AutoHider { Duration = 0.8f }).Node);
}
