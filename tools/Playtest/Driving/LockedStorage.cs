using Tovra.Platform;
using Tovra.Platform.Storage;

namespace Tovra.Playtest.Driving;

/// <summary>The run's files as a data folder that may be read but not written, until it is unlocked.</summary>
public sealed class LockedStorage
{
    /// <summary>Why writes fail, as the game tells the player.</summary>
    public const string Cause =
        "The game is not allowed to write in the data folder /home/ada/.local/share/TovraDefense.";

    public bool IsLocked { get; set; } = true;

    /// <summary>Runs the game on the driver's own files, behind this lock.</summary>
    public GameSetup On(GameSetup setup) =>
        setup with
        {
            AdaptHost = host => setup.AdaptHost(host) with { Storage = new Folder(this, host.Storage) },
        };

    private sealed class Folder(LockedStorage locked, IStorage files) : IStorage
    {
        private static Task Denied => Task.FromException(new UnauthorizedAccessException("Access denied"));

        public string? Read(string name) => files.Read(name);

        public void Rename(string name, string newName) => files.Rename(name, newName);

        public Task Replace(string name, string text) => locked.IsLocked ? Denied : files.Replace(name, text);

        public Task Overwrite(string name, string text) => locked.IsLocked ? Denied : files.Overwrite(name, text);

        public Task Append(string name, string text, int sizeCap) =>
            locked.IsLocked ? Denied : files.Append(name, text, sizeCap);

        public string Explain(string name, Exception failure) => Cause;
    }
}
