using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovra.Desktop.Tests;

internal static partial class Posix
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, as the system does at a logout.</summary>
    public static void Terminate(Process process) => Assert.Equal(0, Kill(process.Id, SigTerm));

    /// <summary>Sets a variable for native libraries, which do not see the runtime's copy of the environment.</summary>
    public static void SetEnvironment(string name, string value) => Assert.Equal(0, SetEnv(name, value, overwrite: 1));

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
