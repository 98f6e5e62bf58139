using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Desktop.Hosting;

/// <summary>What the program checks before it opens its window, so that nothing is found missing in play.</summary>
public static class StartUpCheck
{
    /// <summary>Why the game cannot start, or null when it can. The data comes first: a designer mends it.</summary>
    /// <param name="dataFaults">The data check's faults, one a line.</param>
    /// <param name="font">The font file that the game writes with.</param>
    public static Refusal? Find(IReadOnlyList<string> dataFaults, string font) =>
        dataFaults is [_, ..] ? new(ExitCode.BadInput, string.Join(Environment.NewLine, dataFaults))
        : GameFont.FaultOf(font) is { } fault ? new(ExitCode.CannotRun, fault)
        : null;
}
