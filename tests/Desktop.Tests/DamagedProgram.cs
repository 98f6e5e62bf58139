using System.Text;

namespace Tovra.Desktop.Tests;

/// <summary>
/// A copy of the program with one slip in its files. Most often the slip is in its built-in data, made as a slip in a
/// data file would reach a player: the data is built into the content library, so the copy's library has the text
/// changed in place. Everything else is the program as built.
/// </summary>
internal sealed class DamagedProgram : IDisposable
{
    private const string Library = "Tovra.Content.dll";
    private const string Entry = "TovraDefense.dll";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovra-program-");

    /// <param name="shipped">A text that the data holds once; <paramref name="broken"/> takes its place.</param>
    public DamagedProgram(string shipped, string broken)
        : this(library => Damaged(library, shipped, broken), leftOut: null) { }

    private DamagedProgram(Func<string, byte[]> library, string? leftOut)
    {
        var built = AppContext.BaseDirectory;
        foreach (var entry in new DirectoryInfo(built).EnumerateFileSystemInfos().Where(entry => entry.Name != leftOut))
        {
            var copy = Path.Join(_folder.FullName, entry.Name);
            if (entry.Name == Entry)
                File.Copy(entry.FullName, copy);
            else if (entry.Name != Library)
                File.CreateSymbolicLink(copy, entry.FullName);
        }
        File.WriteAllBytes(Path.Join(_folder.FullName, Library), library(Path.Join(built, Library)));
    }

    /// <summary>The program as built, but for a file that is not beside it.</summary>
    public static DamagedProgram Without(string file) => new(File.ReadAllBytes, leftOut: file);

    public GameProcess Launch(VirtualScreen screen, DataFolder data, bool watched = false) =>
        new(screen, ["--data-dir", data.PathOf(".")], folder: _folder.FullName, watched: watched);

    public void Dispose() => _folder.Delete(recursive: true);

    private static byte[] Damaged(string library, string shipped, string broken)
    {
        // The library keeps the file's bytes as they are, so a change of the same length leaves it sound.
        Assert.Equal(shipped.Length, broken.Length);
        var bytes = File.ReadAllBytes(library);
        var (find, replace) = (Encoding.UTF8.GetBytes(shipped), Encoding.UTF8.GetBytes(broken));
        var at = bytes.AsSpan().IndexOf(find);
        Assert.True(at >= 0 && bytes.AsSpan(at + 1).IndexOf(find) < 0, $"The data holds \"{shipped}\" not once.");
        replace.CopyTo(bytes, at);
        return bytes;
    }
}
