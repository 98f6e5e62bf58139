/*
 * Gives the shape of a table of enemy abilities, with a nested record for each kind of ability, so
 * that Archer and Trebuchet, for example, share one set of fields and rules. The rules are aimed
 * at the property because DataWalker looks for them there and would not find them on the bare
 * parameter. No parameter has a default, so DataSet's strict options refuse a text that leaves one
 * out.
 */
namespace Tovra.Content.Data;

/// <summary>The numbers of the enemies that do more than walk and strike; enemy-abilities.json explains them.</summary>
internal sealed record EnemyTuning(
    [property: Positive] Dictionary<EnemyType, int> BlowRadius,
    EnemyTuning.Heal Healer,
    EnemyTuning.Shield Invincible,
    EnemyTuning.Shield Boss4,
    EnemyTuning.Summon Summoner,
    EnemyTuning.Summon Boss2,
    [property: Positive] float FireThrowerDelay,
    [property: Positive] float BheemInterval,
    EnemyTuning.Throw Archer,
    EnemyTuning.Throw Trebuchet,
    EnemyTuning.Throw Boss3,
    EnemyTuning.Gun Cannon,
    EnemyTuning.Flight SmallFly,
    [property: Positive] float SmallFlyHuntingRange,
    EnemyTuning.Flight Imp,
    EnemyTuning.Flight Baloon
)
{
    public const string File = "enemy-abilities.json";

    public sealed record Heal([property: Positive] float Delay, [property: Positive] float Range);

    public sealed record Shield([property: Positive] float Delay, [property: Positive] float Duration);

    public sealed record Summon([property: Positive] float Delay, EnemyType Summons);

    public sealed record Throw(
        [property: Positive] float Range,
        [property: Positive] float BlastRadius,
        [property: Positive] float Speed
    );

    /// <summary>
    /// StandOff alone may be zero.
    /// </summary>
    public sealed record Gun(
        [property: Positive] float Range,
        [property: NotNegative] float StandOff,
        [property: Positive] float Interval
    );

    public sealed record Flight([property: Positive] float Height, [property: NotNegative] float StandOff);
}
