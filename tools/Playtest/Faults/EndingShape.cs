namespace Tovra.Playtest.Faults;

public enum EndingShape
{
    /// <summary>Footmen, and whatever dies last.</summary>
    Plain,

    /// <summary>The last wave is led by a boss.</summary>
    Boss,

    /// <summary>The waves march on a timer, and the level is won by the count of deaths.</summary>
    Timed,
}
