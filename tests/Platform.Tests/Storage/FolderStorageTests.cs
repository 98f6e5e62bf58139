/*
 * Checks the storage on real files: its backups, its lock on the folder, its log and the reasons
 * it gives for a failed write. Each test case gets its own temporary folder, which Dispose
 * deletes. Most tests open the storage through Open, and some put an engine on top to drive the
 * writes through Prefs. The storage has to be closed after the engine that uses it, which the
 * order of the using lines ensures. The tests for missing permission and a missing folder rely on
 * Linux.
 */
using System.Diagnostics;
using Tovra.Platform.Storage;
using Tovra.Platform.Tests.Devices;

namespace Tovra.Platform.Tests.Storage;

public sealed class FolderStorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tovra-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_quit_waits_for_the_last_write_and_leaves_the_one_before_as_the_backup()
    {
        using var storage = Open(_folder);
        using var game = new TestEngine(storage: storage);
        Prefs.SetInt("coins", 1);
        Prefs.Save();
        game.Step();
        Prefs.SetInt("coins", 2);
        // The files are read right after this call, so Quit may return only once the write has
        // ended.
        game.Engine.Quit();

        Assert.Contains("\"coins\": 2", storage.Read("save.json"));
        Assert.Contains("\"coins\": 1", storage.Read("save.json.bak"));
        Assert.Null(storage.Read("save.json.tmp"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_lets_go()
    {
        using (Open(_folder))
            Assert.False(FolderStorage.TryOpen(_folder, out _));

        // Open asserts success, so this line is itself the check that the lock has gone.
        Open(_folder).Dispose();
    }

    [Fact]
    public void A_second_copy_is_refused_on_a_folder_that_cannot_be_written_too()
    {
        // A plain file stands where the path needs a folder, so the data folder cannot be created,
        // yet the storage must still open and hold its lock.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        var unwritable = Path.Combine(_folder, "file", "data");
        using (Open(unwritable))
            Assert.False(FolderStorage.TryOpen(Path.Combine(_folder, ".", "file", "data") + "/", out _));

        Open(unwritable).Dispose();
    }

    [Theory]
    [InlineData("missing", "does not exist")]
    [InlineData("file in the way", "is a file, where the data folder")]
    [InlineData("folder in the way", "A folder named save.json is in the way")]
    [InlineData("no permission", "not allowed to write")]
    public void A_save_that_cannot_be_written_says_why_and_where_until_it_can(string cause, string why)
    {
        var folder = cause switch
        {
            "missing" => "/proc/tovra-" + Path.GetFileName(_folder),
            "file in the way" => Path.Combine(_folder, "file", "data"),
            _ => _folder,
        };
        // This and the folder below must be made before the lock, after which nothing new can be
        // created in the folder.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        if (cause == "folder in the way")
            Directory.CreateDirectory(Path.Combine(_folder, "save.json"));
        // Declared before the storage and the engine, so it is undone after both are closed and
        // before Dispose deletes the folder.
        using var lockedAway = cause == "no permission" ? Immutable.Make(_folder) : null;

        using var storage = Open(folder);
        using var game = new TestEngine(storage: storage);
        Prefs.SetInt("coins", 5);
        Prefs.Save();
        // The failure may take some frames to show, so the engine is stepped until it does, for at
        // most 20 seconds of real time.
        var told = SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return Prefs.WriteTrouble is not null;
            },
            TimeSpan.FromSeconds(20)
        );

        Assert.True(told);
        Assert.Contains(why, Prefs.WriteTrouble);
        Assert.Contains(folder, Prefs.WriteTrouble);
        Assert.Empty(TakenNotices.Titles());
        // Quit must return even though the save still cannot be written.
        game.Engine.Quit();
    }

    [Fact]
    public void A_full_disk_is_named_as_such()
    {
        using var storage = Open(_folder);

        // Explain is asked directly with a made-up failure, so no disk has to be filled; 28 is
        // passed as the exception's HResult.
        var trouble = storage.Explain("save.json", new IOException("No space left on device", 28));

        Assert.Equal($"The disk that holds the data folder {_folder} is full.", trouble);
    }

    [Fact]
    public void An_overwrite_keeps_the_backup_as_it_was()
    {
        // The tasks are not awaited; closing the storage at the end of the block must finish them
        // before the files are read.
        using (var storage = Open(_folder))
        {
            storage.Replace("save.json", "sound");
            storage.Replace("save.json", "damaged");
            storage.Overwrite("save.json", "mended");
        }

        Assert.Equal("mended", File.ReadAllText(Path.Combine(_folder, "save.json")));
        Assert.Equal("sound", File.ReadAllText(Path.Combine(_folder, "save.json.bak")));
    }

    [Fact]
    public void A_log_keeps_its_order_and_stays_under_its_cap()
    {
        using (var storage = Open(_folder))
        {
            // With a cap of 4, the digit 4 moves 0123 to the backup and 8 moves 4567 there in its
            // place, so the oldest four are gone.
            for (var digit = 0; digit < 10; digit++)
                storage.Append("log", $"{digit}", sizeCap: 4);
        }

        Assert.Equal("4567", File.ReadAllText(Path.Combine(_folder, "log.bak")));
        Assert.Equal("89", File.ReadAllText(Path.Combine(_folder, "log")));
    }

    /// <summary>A folder that not even the superuser may write in, until it is disposed of.</summary>
    private sealed class Immutable(string folder) : IDisposable
    {
        public static Immutable Make(string folder)
        {
            Attribute("+i", folder);
            return new Immutable(folder);
        }

        public void Dispose() => Attribute("-i", folder);

        /// <summary>
        /// Sets or clears the immutable flag, which needs the right to do so and a file system that
        /// knows it. The exit code is checked so that a folder left writable fails the test at
        /// once.
        /// </summary>
        private static void Attribute(string change, string folder)
        {
            using var tool = Process.Start("chattr", [change, folder]);
            tool.WaitForExit();
            Assert.Equal(0, tool.ExitCode);
        }
    }

    private static FolderStorage Open(string folder)
    {
        Assert.True(FolderStorage.TryOpen(folder, out var storage));
        return storage;
    }
}
