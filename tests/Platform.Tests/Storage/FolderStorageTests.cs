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

        Open(_folder).Dispose();
    }

    [Fact]
    public void A_second_copy_is_refused_on_a_folder_that_cannot_be_written_too()
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        var unwritable = Path.Combine(_folder, "file", "data");
        using (Open(unwritable))
            Assert.False(FolderStorage.TryOpen(Path.Combine(_folder, ".", "file", "data") + "/", out _));

        Open(unwritable).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        using var storage = Open(Path.Combine(_folder, "file", "data"));
        using var game = new TestEngine(storage: storage);
        Prefs.Save();

        var told = SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return TakenNotices.Titles() is ["Cannot save"];
            },
            TimeSpan.FromSeconds(20)
        );
        Assert.True(told);
        game.Engine.Quit();
    }

    [Fact]
    public void A_log_keeps_its_order_and_stays_under_its_cap()
    {
        using (var storage = Open(_folder))
        {
            for (var digit = 0; digit < 10; digit++)
                storage.Append("log", $"{digit}", sizeCap: 4);
        }

        Assert.Equal("4567", File.ReadAllText(Path.Combine(_folder, "log.bak")));
        Assert.Equal("89", File.ReadAllText(Path.Combine(_folder, "log")));
    }

    private static FolderStorage Open(string folder)
    {
        Assert.True(FolderStorage.TryOpen(folder, out var storage));
        return storage;
    }
}
