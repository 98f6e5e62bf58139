using Tovra.Content.Sprites;
using Tovra.Content.Templates.Traps;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data.Cards;

/// <summary>An obstacle card, with the numbers of the obstacle before the card's level scales them.</summary>
internal sealed record ObstacleEntry : CardEntry
{
    public const string File = "obstacles.json";

    public required OrganisedDefenseType Type { get; init; }

    [Positive]
    public required Curve Multiplier { get; init; }

    [Positive]
    public required Curve Count { get; init; }

    /// <summary>The footprint along x.</summary>
    [Positive]
    public required float Width { get; init; }

    /// <summary>The footprint along z.</summary>
    [Positive]
    public required float Depth { get; init; }

    /// <summary>The value that the multiplier scales.</summary>
    [Positive]
    public required float Strength { get; init; }

    /// <summary>How far a blast, flames or lightning reach; only the traps that have one read it.</summary>
    [Positive]
    public float? Radius { get; init; }

    /// <summary>How long flames go on burning an enemy that they caught.</summary>
    [Positive]
    public int? BurnTicks { get; init; }

    /// <summary>How long a lightning tower takes no shot after one.</summary>
    [NotNegative]
    public float? RecoverySeconds { get; init; }

    protected override DeckCardGenericConfig Create() =>
        new DeckCardObstacleConfig
        {
            ID = ID,
            Name = Name,
            Icon = Icons.Named(Icon),
            MultiSelect = true,
            DefenseType = Type,
            MultiplierCurve = Multiplier,
            CountCurve = Count,
            Strength = Strength,
            Prefab = ObstacleTemplates.For(this),
        };
}
