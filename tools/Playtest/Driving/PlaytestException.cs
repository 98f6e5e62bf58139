namespace Tovra.Playtest.Driving;

/// <summary>A run failed. The message says why, and where the run stood.</summary>
public class PlaytestException(string message) : Exception(message);
