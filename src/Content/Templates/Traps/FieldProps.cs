/*
 * Offers templates for weapons that are not built from obstacle cards: a fire box, a machine gun,
 * a volley of darts and an explosive round. Each template wraps a private build method that makes
 * a fresh node tree with its component. Damage and ranges come from a JSON file through Values,
 * while shapes and offsets are fixed in the code.
 */
using System.Numerics;
using Tovra.Content.Data;
using Tovra.Content.Effects;
using Tovra.Content.Models.Enemies;
using Tovra.Content.Models.Traps;
using Tovra.Content.Templates.Enemies;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Core.DataRules;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Traps;

/// <summary>What fights for the castle without a card: the arms of the revive's dragon.</summary>
public static class FieldProps
{
    internal const string File = "props.json";

    /// <summary>
    /// Odd, so that one dart flies straight ahead with the others paired around it.
    /// </summary>
    private const int Darts = 5;

    /// <summary>An unseen column of heat as wide as the field, reaching well above and below its node.</summary>
    public static Template<FireBox> FireBox { get; } = new(BuildFireBox);

    public static Template<MachineGun> MachineGun { get; } = new(BuildMachineGun);

    /// <summary>Darts that fan out along +z and plunge toward the field from the height of the dragon.</summary>
    public static Template<MultiArrowTargetManager> MultiArrow { get; } = new(BuildMultiArrow);

    /// <summary>
    /// Read by the build methods and not by the template properties, so setting up the class does
    /// not itself need the file.
    /// </summary>
    private static Numbers Values => DataFile.Read<Numbers>(File);

    /// <summary>A root over a <see cref="Game.Battle.Traps.Round"/> and its blast.</summary>
    public static Template<Node> Round(Round.ArrowType type) => new(() => BuildRound(type));

    private static FireBox BuildFireBox()
    {
        var node = new Node("Fire box") { Layer = Layers.WatchesEnemies };
        // The width of 18 matches the ground units' walkable strip, 9 to either side, so none can
        // pass beside the heat. Change the two together.
        node.Attach(new BoxCollider { IsTrigger = true, Size = new(18f, 30f, 6f) });
        return node.Attach(new FireBox { DamagerPerSecond = Values.FireBoxDamagePerStep });
    }

    private static MachineGun BuildMachineGun()
    {
        var node = TrapParts.Ring("Machine gun", Values.GunRange);
        node.Show(PropModels.Tripod);
        var head = node.Show(PropModels.Gun, Vector3.Up * 1.8f);

        // The flash hangs on the head, 2 ahead of it, so it stays at the muzzle as the gun turns.
        var flash = head.Add(Bursts.HitSpark.Idle(0.6f));
        flash.Node.LocalPosition = Vector3.Forward * 2f;
        return node.Attach(
            new MachineGun
            {
                DamagePerShot = Values.GunDamage,
                GunHead = head,
                FireAnimation = flash,
            }
        );
    }

    private static MultiArrowTargetManager BuildMultiArrow()
    {
        var volley = new Node("Multi-arrow");
        // The whole-number division 5 / 2 gives 2, so x runs -6, -3, 0, 3, 6. An even count would
        // lean to one side: 4 would give -6 to 3. Positions and darts share their index, so both
        // lists must keep the same order and length.
        Vector3[] ends = [.. Enumerable.Range(0, Darts).Select(i => new Vector3((i - Darts / 2) * 3f, -11f, 16f))];
        return volley.Attach(
            new MultiArrowTargetManager { Positions = ends, Object = [.. ends.Select(end => Dart(volley, end))] }
        );
    }

    /// <summary>
    /// The dart starts at the volley's origin, so its end point is also its direction of flight.
    /// </summary>
    private static Node Dart(Node volley, Vector3 end)
    {
        var dart = volley.Show(PropModels.Dart);
        (dart.Layer, dart.LocalRotation) = (Layers.Missile, Quaternion.LookAlong(end));
        dart.Attach(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        dart.Attach(new MultiArrowTarget());
        return dart;
    }

    private static Node BuildRound(Round.ArrowType type)
    {
        var root = new Node("Round");
        // The round sits on the shell, but the explosion hangs on the root, so moving or hiding
        // the shell does not take the blast with it. The same radius sizes the effect and the
        // damage.
        var shell = root.Add(new Node("Fire ball").Showing(Missiles.FireBall, 0.8f));
        shell.Attach(new ParticleEmitter(DefenseEffects.Streak(EffectColors.Fire)));
        shell.Attach(
            new Round
            {
                Type = type,
                Damage = Values.RoundDamage,
                FiringParticle = root.Add(Bursts.Explosion.Idle(Values.RoundBlastRadius)),
                EnemiesLayerMask = TrapParts.Enemies,
                ExplosionRadius = Values.RoundBlastRadius,
            }
        );
        return root;
    }

    /// <summary>
    /// The property target is needed because an attribute on a record's parameter would otherwise
    /// belong to the constructor's parameter and not to the property.
    /// </summary>
    internal sealed record Numbers(
        [property: Positive] float FireBoxDamagePerStep,
        [property: Positive] float GunDamage,
        [property: Positive] float GunRange,
        [property: Positive] float RoundDamage,
        [property: Positive] float RoundBlastRadius
    );
}
