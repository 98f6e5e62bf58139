namespace Tovra.Content.Data;

/// <summary>The numbers of the enemies that do more than walk and strike; enemy-abilities.json explains them.</summary>
internal sealed record EnemyTuning(
    Dictionary<EnemyType, int> BlowRadius,
    EnemyTuning.Heal Healer,
    EnemyTuning.Shield Invincible,
    EnemyTuning.Shield Boss4,
    EnemyTuning.Summon Summoner,
    EnemyTuning.Summon Boss2,
    float FireThrowerDelay,
    float BheemInterval,
    EnemyTuning.Throw Archer,
    EnemyTuning.Throw Trebuchet,
    EnemyTuning.Throw Boss3,
    EnemyTuning.Gun Cannon,
    EnemyTuning.Flight SmallFly,
    float SmallFlyHuntingRange,
    EnemyTuning.Flight Imp,
    EnemyTuning.Flight Baloon
)
{
    public sealed record Heal(float Delay, float Range);

    public sealed record Shield(float Delay, float Duration);

    public sealed record Summon(float Delay, EnemyType Summons);

    public sealed record Throw(float Range, float BlastRadius, float Speed);

    public sealed record Gun(float Range, float StandOff, float Interval);

    public sealed record Flight(float Height, float StandOff);
}
