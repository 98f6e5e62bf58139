namespace Tovra.Game.Deck.Layout;

/// <summary>Makes an obstacle or a soldier a piece of the layout, with a footprint and markers on the ground.</summary>
public sealed class DefenseGroup : Component
{
    /// <summary>A wall's health and a spring's damage at multiplier 1.</summary>
    private WorldSprite? _areaOfEffect;
    private WorldSprite? _notAllowedArea;
    private WorldSprite? _boundingArea;

    public required OrganisedDefenseType DefenseType { get; init; }

    /// <summary>An obstacle's card; a soldier has none.</summary>
    public DeckCardObstacleConfig? Config { get; init; }

    /// <summary>What an obstacle is picked up by. It goes with the group, so that it stops no shot.</summary>
    public Collider? Handle { get; init; }

    /// <summary>The footprint's width along x and depth along z.</summary>
    public Vector2 SpaceTaken { get; private set; } = Vector2.One;

    private IEnumerable<WorldSprite> Markers =>
        new[] { _boundingArea, _areaOfEffect, _notAllowedArea }.OfType<WorldSprite>();

    public bool IsOverlapping(DefenseGroup other)
    {
        var apart = Vector3.Abs(Node.Position - other.Node.Position);
        var needed = (SpaceTaken + other.SpaceTaken) / 2f;
        return apart.X < needed.X && apart.Z < needed.Y;
    }

    public void ModifySize(Vector2 size)
    {
        SpaceTaken = size;
        foreach (var marker in Markers)
            marker.Size = size;
    }

    public void Selected() => ShowMarkers(areaOfEffect: true, notAllowed: false);

    public void OtherSelected() => ShowMarkers(areaOfEffect: false, notAllowed: true);

    public void NothingSelected() => ShowMarkers(areaOfEffect: false, notAllowed: false);

    /// <summary>Takes the group off its object, which stays.</summary>
    public void Remove()
    {
        Enabled = false;
        DestroyComponent();
    }

    /// <summary>Scales a newly made obstacle's trap by the level of its card.</summary>
    public void ApplyCardLevel()
    {
        if (Config is not null && DeckManager.Required.GetCardInstance(Config.ID) is { } card)
            ScaleTraps(Config.TrapStrength(card.GetRealLevel()));
    }

    protected override void OnFirstFrame()
    {
        var layout = OrganiseDefenseManager.Required;
        _boundingArea = Mark(layout.BoundingArea, height: 0.09f);
        _areaOfEffect = Mark(layout.AreaOfEffect, height: 0.1f);
        _notAllowedArea = Mark(layout.NotAllowedArea, height: 0.1f);
        NothingSelected();
    }

    protected override void OnDestroy()
    {
        Handle?.Enabled = false;
        foreach (var marker in Markers)
            marker.Node.Destroy();
    }

    private WorldSprite Mark(Template<WorldSprite> template, float height)
    {
        var marker = template.Spawn(Node);
        (marker.Node.LocalPosition, marker.Size) = (Vector3.Up * height, SpaceTaken);
        return marker;
    }

    private void ShowMarkers(bool areaOfEffect, bool notAllowed)
    {
        _areaOfEffect?.Node.Active = areaOfEffect;
        _notAllowedArea?.Node.Active = notAllowed;
    }

    private void ScaleTraps(float strength)
    {
        Each<Bomb>(OrganisedDefenseType.Bombs, bomb => bomb.Damage = strength);
        Each<BreakableWalls>(OrganisedDefenseType.Walls, wall => wall.TotalHealth = (int)strength);
        Each<WoodSprings>(OrganisedDefenseType.Springs, spring => spring.Damage = (int)strength);
        Each<RockFallTrap>(OrganisedDefenseType.RockFall, rocks => rocks.TrapDamage = strength);
        Each<Mud>(OrganisedDefenseType.Mud, mud => mud.MudResistance = strength);
        Each<GroundArrow>(OrganisedDefenseType.Spike, spikes => spikes.DamagePerAttack = strength);
        Each<FlameThrower>(OrganisedDefenseType.FlameThrower, flames => flames.DamagePerTick = strength);
        Each<LighteningTower>(OrganisedDefenseType.LighteningTower, tower => tower.Damage = strength);
    }

    private void Each<T>(OrganisedDefenseType type, Action<T> scale)
        where T : Component
    {
        if (type != DefenseType)
            return;

        foreach (var trap in Node.GetInChildren<T>(includeInactive: true))
            scale(trap);
    }
}
