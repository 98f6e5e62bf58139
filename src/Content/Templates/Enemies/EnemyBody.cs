using System.Numerics;
using Tovra.Content.Models;
using Tovra.Content.Models.Enemies;
using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Enemies;

/// <summary>What every enemy is built on: its model, the volume in which it can be hit, and its health bar.</summary>
internal sealed class EnemyBody
{
    /// <summary>A shot that passes this close still hits.</summary>
    private const float AimAllowance = 0.25f;

    private readonly EnemyModel _model;

    public EnemyBody(EnemyType type, EnemyModel model, string tag)
    {
        _model = model;
        Root = new Node(type.ToString()) { Tag = tag, Layer = Layers.Enemy };
        Root.Attach(
            new CapsuleCollider
            {
                Center = Vector3.Up * model.Height / 2f,
                Radius = model.Radius + AimAllowance,
                Height = model.Height + AimAllowance * 2f,
            }
        );
        Animator = Root.Add(model.Clips.ToNode("Model"));
        Root.Attach(new HitFade { Model = Animator.Node });
        Gear = Animator.Node.Add(new Node("Gear"));
        HealthBar = Root.Add(EnemyHealthBar.Build(width: 0.35f + model.Radius * 1.5f));
        HealthBar.Node.LocalPosition = Vector3.Up * (model.Height * 1.08f + 0.4f);
    }

    public Node Root { get; }
    public PoseAnimator Animator { get; }
    public EnemyEffectUI HealthBar { get; }

    /// <summary>The model flashes white when hit and darkens in death, under its health bar.</summary>
    public UnitLook Look =>
        new()
        {
            Renderer = Animator.Renderer,
            DamagedMaterial = EnemyMaterials.Hit,
            DeadMaterial = EnemyMaterials.Dead,
            HealthBarEffect = HealthBar,
        };

    /// <summary>The parent of whatever the unit carries that goes when it dies.</summary>
    public Node Gear { get; }

    /// <summary>The <see cref="Gear"/> of a unit that was built on such a body.</summary>
    public static Node GearOf(BaseUnit unit) => unit.HideOnDeath[0];

    /// <summary>Lets fire, frost and stun be seen on the unit.</summary>
    public T ShowingElementsOf<T>(T unit)
        where T : BaseUnit
    {
        Root.Attach(
            new ElementLook
            {
                Unit = unit,
                Height = _model.Height,
                Radius = _model.Radius,
            }
        );
        return unit;
    }
}
