namespace Tovra.Platform.Storage;

internal static class StorageFailure
{
    /// <summary>True for what a disk can do to a sound program, as opposed to a fault in the program.</summary>
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
