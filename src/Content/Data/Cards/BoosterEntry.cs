namespace Tovra.Content.Data.Cards;

/// <summary>
/// A booster in its data file: its kind, the curves that its kind turns into what it adds to the weapon's statistics and
/// what it multiplies, and its tile. A curve gives the whole effect at each booster level, not the step to it.
/// </summary>
internal sealed record BoosterEntry
{
    [Identifies(typeof(BoosterCardSO))]
    public required string ID { get; init; }
    public required string Name { get; init; }

    [RefersTo(typeof(Sprite))]
    public required string Icon { get; init; }

    [Positive]
    public required int MaxLevel { get; init; }

    public required BoosterKind Kind { get; init; }
    public required BoosterTile Tile { get; init; }

    /// <summary>The factor on each hit's damage, or on a critical hit's damage.</summary>
    [Positive]
    public Curve? Damage { get; init; }

    /// <summary>The factor on the shots fired every second.</summary>
    [Positive]
    public Curve? Rate { get; init; }

    /// <summary>Shots added to every volley, or foes that a shot passes through.</summary>
    [Positive]
    public Curve? Extra { get; init; }

    [Share]
    public Curve? Chance { get; init; }

    /// <summary>How long a burn or a freeze lasts.</summary>
    [Positive]
    public Curve? Seconds { get; init; }

    /// <summary>The share of a hit that is dealt again over the burn.</summary>
    [Positive]
    public Curve? Burn { get; init; }

    /// <summary>The factor on a frozen foe's speed.</summary>
    [Share]
    public Curve? Speed { get; init; }

    /// <summary>The factor on how fast shots fly.</summary>
    [Positive]
    public Curve? ShotSpeed { get; init; }

    /// <summary>The factor on a blast's radius.</summary>
    [Positive]
    public Curve? Radius { get; init; }

    public BoosterCardSO ToBooster() => BoosterKinds.Make(this);

    /// <summary>The curve that the booster's kind reads, which the file must give.</summary>
    internal Curve Needs(Curve? curve, string field) =>
        curve ?? throw DataFile.Fault(BoosterCatalog.File, ID, $"a booster of the kind {Kind} needs \"{field}\"");
}
