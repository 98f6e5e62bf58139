using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovra.Desktop.Tests;

internal static partial class Posix
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, as the system does at a logout.</summary>
    public static void Terminate(Process process) => Assert.Equal(0, Kill(process.Id, SigTerm));

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
