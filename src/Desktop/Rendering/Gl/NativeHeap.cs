using System.Runtime.InteropServices;

namespace Tovra.Desktop.Rendering.Gl;

/// <summary>The C library's heap, from which a software driver takes and returns scratch memory for every draw.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Has the heap keep some freed memory, where the C library lets us say so.</summary>
    /// <remarks>Otherwise it soon hands that scratch back to the system after each draw, and frames take twice as long.</remarks>
    public static unsafe void KeepScratchMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
