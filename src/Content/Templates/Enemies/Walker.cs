using Tovra.Content.Effects;
using Tovra.Content.Models.Enemies;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Navigation;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The recipe of an enemy that comes on foot or on wheels.</summary>
internal sealed record Walker(EnemyType Type, EnemyModel Model)
{
    private const float HalfFieldWidth = 9f;
    private const float FieldDepth = 400f;

    /// <summary>What is left between a unit and the castle's front when it can go no further.</summary>
    private const float GapToWall = 0.9f;

    public bool IsBoss { get; init; }

    /// <summary>Above 0, a blow strikes every soldier and wall this near to its target.</summary>
    public int BlowRadius { get; init; }

    /// <summary>Above 0, the unit halts this far from the castle and strikes no blows: it is artillery.</summary>
    public float StandOff { get; init; }

    /// <summary>Makes the controller through which a thrower cues the baked clips.</summary>
    public Func<Node, ClipAnimator>? Cues { get; init; }

    public GroundUnit Build()
    {
        var body = new EnemyBody(Type, Model, Tags.Enemy);
        var unit = body.Root.Attach(
            new GroundUnit
            {
                EnemyType = Type,
                IsBoss = IsBoss,
                Agent = body.Root.Attach(Agent()),
                CanAutoAttack = StandOff == 0f,
                Anim = Cues?.Invoke(body.Root),
                VertexAnimator = body.Animator,
                HideOnDeath = [body.Gear],
                Look = body.Look,
                AOEDamage = BlowRadius > 0,
                AOERange = BlowRadius,
                AOEHitLayer = LayerMask.Of(Layers.Soldier, Layers.Trap),
                HitFX = BlowRadius > 0 ? body.Root.Add(Bursts.DustPuff.Idle(scale: BlowRadius * 0.7f)) : null,
            }
        );
        body.Root.Attach(new Gait { Unit = unit, Animator = body.Animator });
        return body.ShowingElementsOf(unit);
    }

    private Agent Agent() =>
        new()
        {
            Radius = Model.Radius,
            WalkableArea = new Rect(
                new(-HalfFieldWidth, -FieldDepth),
                new(HalfFieldWidth, -MathF.Max(StandOff, GapToWall + Model.Radius))
            ),
        };
}
