/*
 * Assembles a complete soldier from a squad card: a root that marks his post, a visible model
 * under it, and the triggers, effects and Soldier component that make him fight. One recruit
 * serves a whole squad, and each call of Build makes a new soldier from the same card and look.
 * The root holds the body and the range, while Footwork moves only the model, so stepping up to an
 * enemy shifts neither trigger. Volumes reach along the root's +z, so whoever places a soldier
 * must turn him toward the enemy.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Models.Figures;
using Tovra.Content.Templates.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Effects;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Soldiers;

/// <summary>The recipe of one soldier of a squad.</summary>
/// <param name="rangeWidth">How wide the ground is on which he engages enemies.</param>
internal sealed class Recruit(SquadEntry squad, float rangeWidth)
{
    /// <summary>Strikes are aimed at an enemy's feet, and shown this much higher.</summary>
    private const float ChestHeight = 1.1f;

    /// <summary>
    /// Shared by the body and the melee range, so a swordsman watches exactly as high as he stands.
    /// </summary>
    private const float Height = 2.4f;
    /// <summary>
    /// The size at which the burning floor's effects are shown. Its trigger is three quarters of
    /// this, 1.5, so an enemy must step well into the flames before it is caught.
    /// </summary>
    private const float FloorRadius = 2f;

    /// <summary>
    /// One material for all soldiers of all squads, so it must not be altered for a single one.
    /// </summary>
    private static readonly Material Hurt = new(Color.White, Color.White with { A = 0.16f });

    private readonly SoldierLook _look = SoldierLook.Of(squad);

    /// <summary>A soldier's own volume. Area blows find him by it, so it is no wider than he is.</summary>
    public static BoxCollider Body(float ahead) => Volume(width: 1.2f, Height, ahead, back: 0.6f);

    /// <summary>
    /// The model comes before the Soldier, which needs its renderer and animator, and Footwork
    /// comes last because it needs both. Optional parts depend on the card: a radius of 0 turns
    /// area damage off, and a burn share of 0 leaves out the floor. The arrow depends on the look
    /// instead, while IsRanged comes from the card, so a new archer squad needs both.
    /// </summary>
    public Soldier Build()
    {
        var root = new Node(squad.Type.ToString()) { Tag = Tags.Soldier, Layer = Layers.Soldier };
        root.Attach(Body(ahead: 0.6f));
        root.Add(Bursts.DustPuff.Playing(scale: 0.8f));
        root.Add(Range());

        // The random delay of up to 0.12 s keeps a squad from popping up as one; the last man is
        // full size after 0.42 s at most.
        var model = root.Add(_look.Clips.ToNode("Model", first: FigureClip.Stand));
        model.Node.Attach(new EntryScaleTransform { Delay = Rng.Cosmetic.Range(0f, 0.12f), Duration = 0.3f });

        var soldier = root.Attach(
            new Soldier
            {
                SoldierTypes = squad.Type,
                Renderer = model.Renderer,
                DamagedMaterial = Hurt,
                DeadMaterial = EnemyMaterials.Dead,
                VertexAnimator = model,
                IdleAnimation = FigureClip.Stand,
                AttackAnimation = FigureClip.Attack,
                DeadAnimation = FigureClip.Death,
                HitFX = root.Add(DefenseEffects.Raised(_look.Strike.Idle(_look.StrikeScale), ChestHeight)),
                AOEDamage = squad.AreaRadius > 0,
                AOEFromTarget = squad.Type != Soldier.SoldierType.Hero,
                AOERange = squad.AreaRadius,
                AOEHitLayer = LayerMask.Of(Layers.Enemy),
                LavaFloor = squad.BurnShare > 0f ? root.Add(BurningFloor()) : null,
                LavaFloorPercent = squad.BurnShare,
                StunDuration = squad.StunSeconds,
                FreezeDuration = squad.FreezeSeconds,
                FreezeMultiplier = squad.FreezeSpeed,
                OpponentsCanExit = squad.IsRanged,
                ArrowPrefab = _look.Arrow is { } arrow
                    ? model.Node.Add(new Template<Node>(() => Arrow(arrow)).Build())
                    : null,
                BumpArrow = squad.Arcs,
            }
        );
        // With a step of 0 an archer still turns to his target but never leaves his post. A melee
        // soldier closes to sword's length within 1.3: for an enemy 2.5 away he steps 0.8, for one
        // 4 away the full 1.3.
        model.Node.Attach(new Footwork { Soldier = soldier, LongestStep = squad.IsRanged ? 0f : 1.3f });
        return soldier;
    }

    /// <summary>A trigger that stands on the ground and reaches forward from its node.</summary>
    private static BoxCollider Volume(float width, float height, float ahead, float back) =>
        new()
        {
            IsTrigger = true,
            Size = new(width, height, ahead + back),
            Center = new(0f, height / 2f, (ahead - back) / 2f),
        };

    private static LavaFloor BurningFloor()
    {
        // Inactive until the fight calls for it, so the floor neither burns nor shows when the
        // soldier appears.
        var floor = new Node("Burning floor") { Layer = Layers.WatchesEnemies, Active = false };
        floor.Attach(new SphereCollider { IsTrigger = true, Radius = FloorRadius * 0.75f });
        floor.Add(DefenseEffects.Embers.Playing(FloorRadius)).Node.LocalPosition = Vector3.Up * 0.1f;
        return floor.Attach(new LavaFloor { HitFX = floor.Add(DefenseEffects.FlameLick.Idle(FloorRadius)) });
    }

    /// <summary>An archer's reaches from the ground below him up to the flyers, and back to the gate from a tower.</summary>
    private AddedSoldierRange Range()
    {
        var range = new Node("Range") { Layer = Layers.WatchesEnemies };
        if (squad.IsRanged)
        {
            // Volume stands on its node, so lowering the node by 15 makes the 45 high box span
            // from 15 below the archer to 30 above him. With a reach of 20 it is 50 long and
            // centred 5 behind him.
            range.LocalPosition = Vector3.Up * -15f;
            range.Attach(Volume(rangeWidth, height: 45f, squad.Reach, back: 30f));
        }
        else
        {
            range.Attach(Volume(rangeWidth, Height, squad.Reach, back: 0.5f));
        }
        return range.Attach(new AddedSoldierRange());
    }

    private Node Arrow(Mesh mesh)
    {
        // The root is what gets moved, and the visible shaft rides 1.1 above it, so a flight aimed
        // at an enemy's feet is seen to strike the chest.
        var arrow = new Node("Arrow") { Active = false, LocalPosition = new(0f, 0.2f, 0.8f) };
        var shaft = arrow.Add(mesh.ToNode("Shaft")).Node;
        shaft.LocalPosition = Vector3.Up * ChestHeight;
        // It works out the heading from the shaft's own movement and starts afresh on each
        // enabling, so a reused arrow does not point back to where its last flight ended.
        shaft.Attach(new PointsAlongFlight());
        shaft.Attach(new ParticleEmitter(DefenseEffects.Streak(_look.Trail)));
        return arrow;
    }
}
