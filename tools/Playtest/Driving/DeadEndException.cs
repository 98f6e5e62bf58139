namespace Tovra.Playtest.Driving;

/// <summary>The player cannot go on: what they wait for does not come, or what they want is out of reach.</summary>
public sealed class DeadEndException(string message) : PlaytestException(message);
