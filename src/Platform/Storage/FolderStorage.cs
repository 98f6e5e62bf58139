using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tovra.Platform.Storage;

/// <summary>Files in a folder that one copy of the game has to itself. Writes happen off the calling thread.</summary>
public sealed class FolderStorage : IStorage, IDisposable
{
    /// <summary>Added to a file's name, it names the version being written, until that takes the file's place.</summary>
    internal const string NextSuffix = ".tmp";

    private const string LockName = "game.lock";

    /// <summary>What Windows, Linux and macOS report for a file that another process has locked.</summary>
    private static readonly int[] AlreadyLocked = [unchecked((int)0x80070020), 11, 35];

    private readonly string _folder;
    private readonly FileStream[] _locks;
    private Task _lastWrite = Task.CompletedTask;

    private FolderStorage(string folder, FileStream[] locks) => (_folder, _locks) = (folder, locks);

    /// <summary>Claims the folder, and fails only when another copy of the game has done so.</summary>
    public static bool TryOpen(string folder, [NotNullWhen(true)] out FolderStorage? storage)
    {
        storage = null;
        if (!TryLock(UserLockPath(folder), out var userLock))
            return false;
        if (!TryLock(Path.Combine(folder, LockName), out var folderLock))
        {
            userLock?.Dispose();
            return false;
        }

        storage = new FolderStorage(folder, [.. new[] { userLock, folderLock }.OfType<FileStream>()]);
        return true;
    }

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public Task Replace(string name, string text) => Enqueue(() => ReplaceNow(PathOf(name), text, keepBackup: false));

    public Task Overwrite(string name, string text) => Enqueue(() => ReplaceNow(PathOf(name), text, keepBackup: true));

    public string Explain(string name, Exception failure) => WriteFailure.Explain(_folder, name, failure);

    public Task Append(string name, string text, int sizeCap) => Enqueue(() => AppendNow(PathOf(name), text, sizeCap));

    /// <summary>Lets the writes under way finish, then gives the folder up.</summary>
    public void Dispose()
    {
        Task.WaitAny(_lastWrite);
        foreach (var held in _locks)
            held.Dispose();
    }

    private static void ReplaceNow(string path, string text, bool keepBackup)
    {
        var temporary = path + NextSuffix;
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path) && !keepBackup)
            File.Replace(temporary, path, path + IStorage.BackupSuffix);
        else
            File.Move(temporary, path, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(path) ?? ".");
    }

    private static void AppendNow(string path, string text, int sizeCap)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(text) > sizeCap)
            file.MoveTo(path + IStorage.BackupSuffix, overwrite: true);
        File.AppendAllText(path, text);
    }

    /// <summary>
    /// Holds the lock, and is false only when another copy holds it. A lock that cannot be made is not held, and the game
    /// goes on.
    /// </summary>
    private static bool TryLock(string path, out FileStream? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            held = File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (AlreadyLocked.Contains(exception.HResult))
        {
            return false;
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            // A folder that cannot be written does not stop the game: the first save tells the player.
        }
        return true;
    }

    /// <summary>
    /// A lock for the folder among this user's own files, which can be made whatever the folder allows. A folder
    /// reached by another path is another folder to it, which the lock in the folder itself covers.
    /// </summary>
    private static string UserLockPath(string folder)
    {
        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (OperatingSystem.IsWindows())
            fullPath = fullPath.ToUpperInvariant();
        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(fullPath)))[..32];
        var runtime =
            Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } own && Directory.Exists(own)
                ? own
                : Path.GetTempPath();
        return Path.Combine(runtime, $"tovra-{Environment.UserName}", $"{name}.lock");
    }

    private Task Enqueue(Action write) =>
        _lastWrite = _lastWrite.ContinueWith(
            _ =>
            {
                Directory.CreateDirectory(_folder);
                write();
            },
            TaskScheduler.Default
        );

    private string PathOf(string name) => Path.Combine(_folder, name);
}
