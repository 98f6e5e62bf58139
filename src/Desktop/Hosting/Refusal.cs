namespace Tovra.Desktop.Hosting;

/// <summary>Why the program ends before it has started, and the code that it ends with.</summary>
public sealed record Refusal(ExitCode Code, string Reason);
