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

    public GroundUnit Build()
    {
        var body = new EnemyBody(Type, Model, Tags.Enemy);
        var unit = body.Root.Attach(
            new GroundUnit
            {
                EnemyType = Type,
                IsBoss = IsBoss,
                Agent = body.Root.Attach(Agent()),
                VertexAnimator = body.Animator,
                Renderer = body.Animator.Renderer,
                DamagedMaterial = EnemyMaterials.Hit,
                DeadMaterial = EnemyMaterials.Dead,
                HealthBarEffect = body.HealthBar,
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
            WalkableArea = new Rect(new(-HalfFieldWidth, -FieldDepth), new(HalfFieldWidth, -GapToWall - Model.Radius)),
        };
}
