namespace Tovra.Playtest.Bot;

/// <summary>How well, and how diligently, a simulated person plays.</summary>
/// <param name="AimError">The typical distance, in degrees, between where they aim and where they mean to.</param>
/// <param name="ReactionSeconds">How long they take to turn to a new target or to answer a screen.</param>
/// <param name="Lead">The share of a target's movement during a shot's flight that they allow for.</param>
public sealed record Skill(string Name, float AimError, float ReactionSeconds, float Lead)
{
    public static readonly Skill Average = new("average", AimError: 0.7f, ReactionSeconds: 0.25f, Lead: 0.7f);

    public static readonly Skill Novice = new("novice", AimError: 1.5f, ReactionSeconds: 0.55f, Lead: 0.2f)
    {
        ChoosesWell = false,
    };

    public static readonly Skill NoUpgrades = Average with { Name = "no-upgrades", Upgrades = false };

    public static readonly Skill Idle = Average with { Name = "idle", FiresAfterTutorial = false };

    /// <summary>Aims from the drawn picture alone, looking at it at a person's pace.</summary>
    public static readonly Skill Sighted = Average with
    {
        Name = "sighted",
        AimError = 0.8f,
        SeesOnlyThePicture = true,
    };

    /// <summary>Sees as the sighted player does, but acts on each look a reaction time later, with a person's hand.</summary>
    public static readonly Skill Person = Sighted with
    {
        Name = "person",
        ActsAfterSeconds = 0.3f,
        PointsAtAPersonsSpeed = true,
    };

    public static readonly IReadOnlyList<Skill> All = [Average, Novice, NoUpgrades, Idle, Sighted, Person];

    /// <summary>Spends coins on cards, beyond the one upgrade that the game leads everyone through.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>Favours the boosters that add most, and the enemies that threaten most.</summary>
    public bool ChoosesWell { get; init; } = true;

    public bool FiresAfterTutorial { get; init; } = true;

    /// <summary>Finds its targets in the picture that the renderer draws, and so needs a display.</summary>
    public bool SeesOnlyThePicture { get; init; }

    /// <summary>How long after a look at the picture its player acts on what it saw.</summary>
    public float ActsAfterSeconds { get; init; }

    /// <summary>Moves the hand as fast as Fitts's law lets a person, rather than setting off at once.</summary>
    public bool PointsAtAPersonsSpeed { get; init; }
}
