/*
 * Checks with strace that the game flushes the data folder after renaming its save into place. The
 * test attaches strace to a running game, closes the window, and then reads the recorded calls in
 * order: the rename, an opening of the folder, and an fsync of the descriptor that opening
 * returned.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovra.Desktop.Tests;

public sealed partial class DurableSaveTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    /// <summary>
    /// A rename lives in the folder's list of files, which the system may still hold in memory when the power goes, so
    /// the folder itself is flushed after it. The system calls of the real program at quit show it.
    /// </summary>
    [Fact]
    public void The_save_that_is_renamed_into_place_at_quit_is_followed_by_a_flush_of_its_folder()
    {
        // strace exists only for Linux, so elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;

        using var data = new DataFolder();
        using var game = data.Launch(screen);
        var window = game.WindowOn(screen);
        game.WaitUntil(window.ShowsAPicture, "a picture");
        var folder = Path.GetDirectoryName(data.PathOf("save.json"))!;
        var trace = Path.Join(Path.GetTempPath(), $"tovra-calls-{Guid.NewGuid():N}.txt");

        using (var calls = Watch(game.Id, trace))
        {
            // Gives strace time to attach, or the calls made at quit could be missed.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            window.Close();
            Assert.Equal(0, game.WaitForExit());
            // strace ends once the game has, and only then is its trace complete.
            Assert.True(calls.WaitForExit(TimeSpan.FromSeconds(30)), "strace did not let go of the game.");
        }

        var lines = File.ReadAllLines(trace);
        File.Delete(trace);
        // The last rename is the one made at quit; earlier saves may have left others.
        var renamed = Array.FindLastIndex(lines, line => Renames(line, Path.Join(folder, "save.json")));
        Assert.True(renamed >= 0, $"The save was not renamed into place:\n{string.Join('\n', lines)}");
        // If the folder was opened as descriptor 57, the next check looks for "fsync(57) = 0" from
        // the rename onwards.
        var opened = lines.Skip(renamed).Select(line => FolderOpened(line, folder)).FirstOrDefault(fd => fd >= 0, -1);
        Assert.True(opened >= 0, "The folder was not opened after the rename.");
        Assert.True(
            lines.Skip(renamed).Any(line => Regex.IsMatch(line, $@"fsync\({opened}\)\s+= 0$")),
            $"The folder was not flushed after the rename:\n{string.Join('\n', lines.Skip(renamed))}"
        );
    }

    /// <summary>
    /// Follows all the game's threads and records only renames, opens and flushes.
    /// </summary>
    private static Process Watch(int process, string trace) =>
        Process.Start(
            new ProcessStartInfo(
                "strace",
                [
                    "-f",
                    "-qq",
                    "-p",
                    $"{process}",
                    "-e",
                    "trace=rename,renameat,renameat2,open,openat,fsync",
                    "-o",
                    trace,
                ]
            )
            {
                RedirectStandardError = true,
            }
        ) ?? throw new InvalidOperationException("strace did not start.");

    private static bool Renames(string line, string save) =>
        line.Contains("rename", StringComparison.Ordinal)
        && line.Contains($"\"{save}\"", StringComparison.Ordinal)
        && line.EndsWith("= 0", StringComparison.Ordinal);

    /// <summary>
    /// Returns the descriptor, or -1 when the line is not a successful opening of exactly this
    /// folder.
    /// </summary>
    private static int FolderOpened(string line, string folder)
    {
        var match = OpenCall().Match(line);
        return match.Success && match.Groups["path"].Value == folder
            ? int.Parse(match.Groups["fd"].Value, CultureInfo.InvariantCulture)
            : -1;
    }

    /// <summary>
    /// From openat(AT_FDCWD, "/tmp/a", O_RDONLY) = 57 it takes /tmp/a and 57. A failed call ends in
    /// -1 and an error name, so it does not match.
    /// </summary>
    [GeneratedRegex("""open(?:at)?\((?:AT_FDCWD, )?"(?<path>[^"]*)", [^)]*\) = (?<fd>\d+)$""")]
    private static partial Regex OpenCall();
}
