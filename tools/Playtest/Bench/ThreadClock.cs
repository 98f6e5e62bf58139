using System.Runtime.InteropServices;

namespace Tovra.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread has used. Unlike the wall clock it leaves out the time that other
/// programs held the core, so that a step's cost holds on a busy machine.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    /// <summary>In milliseconds, from an arbitrary start; 0 where the system does not tell.</summary>
    public static double Milliseconds()
    {
        if (!IsAvailable || GetTime(ThreadCpuTime, out var time) != 0)
            return 0;
        return time.Seconds * 1e3 + time.Nanoseconds * 1e-6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
