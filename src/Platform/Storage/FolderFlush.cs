using System.Runtime.InteropServices;

namespace Tovra.Platform.Storage;

/// <summary>Writes a folder's list of files to the disk, so that a rename in it outlasts a power cut.</summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>What Linux and macOS answer for a disk on which a folder cannot be flushed, nor needs to be.</summary>
    private const int CannotBeFlushed = 22;

    public static void Flush(string folder)
    {
        // Windows keeps a replaced file's name in its journal, which outlasts a power cut by itself.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (FileSync(handle) != 0 && Marshal.GetLastPInvokeError() != CannotBeFlushed)
                throw Failure(folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder) =>
        new($"{folder} cannot be flushed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
