/*
 * Runs LayerRules over the repository's own sources, and over short made-up files that show which
 * texts are faults and which pass. The scan finds the top folder from the path this source was
 * compiled at, so it needs the sources to be still in that place. The made-up files never touch
 * the disk: FaultsOf takes a path and a text, and the path alone decides which rules apply.
 */
using System.Runtime.CompilerServices;

namespace Tovra.Game.Tests.Code;

public sealed class LayerRulesTests
{
    [Fact]
    public void Every_file_keeps_to_its_layer_and_its_folder()
    {
        var top = RepositoryTop();
        // Paths are made relative and given '/' before the filter, since both the filter and
        // FaultsOf compare with '/'. Build output such as src/Game/obj/A.cs is left out, and the
        // ordinal order keeps the list of faults the same on every machine.
        var faults = new[] { "src", "tools", "tests" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(top, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Select(file => Path.GetRelativePath(top, file).Replace('\\', '/'))
            .Where(path => !path.Contains("/bin/") && !path.Contains("/obj/"))
            .Order(StringComparer.Ordinal)
            .SelectMany(path => LayerRules.FaultsOf(path, File.ReadAllText(Path.Combine(top, path))))
            .ToList();

        // The faults are the failure message, one to a line, so a single run names them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case needs one matching fault and may have more: the text with Color.White and
    /// Color.Red yields two. Only comments are stripped before matching, so a name inside a string
    /// literal counts, as "Tovra.Content" does. GetPixel is a fault even in DevTools, because that
    /// folder is freed from the colour rule but not from the pixel rule.
    /// </summary>
    [Theory]
    [InlineData(
        "src/Platform/Scenes/A.cs",
        "namespace Tovra.Platform.Scenes;\nusing Tovra.Game.Core;",
        "Platform names Tovra.Game"
    )]
    [InlineData(
        "src/Platform/A.cs",
        "namespace Tovra.Platform;\nstring[] names = [\"Tovra.Content\"];",
        "Platform names Tovra.Content"
    )]
    [InlineData(
        "src/Game/Core/A.cs",
        "namespace Tovra.Game.Core;\nvar c = ok ? Color.White : Color.Red;",
        "colour Color.White"
    )]
    [InlineData(
        "src/Game/Core/A.cs",
        "namespace Tovra.Game.Core;\nvar c = new Color(1f, 0f, 0f);",
        "colour new Color("
    )]
    [InlineData(
        "src/Game/Core/A.cs",
        "namespace Tovra.Game.Core;\npublic Color Tint { get; } = new(1f, 0f, 0f);",
        "colour Color Tint"
    )]
    [InlineData("src/Game/Core/A.cs", "namespace Tovra.Game.Core;\nlabel.Color = Palette.Gold;", "colour Palette")]
    [InlineData("src/Game/Core/A.cs", "namespace Tovra.Game.Core;\nvar c = Parse(\"#FF0000\");", "colour \"#FF0000\"")]
    [InlineData("src/Game/Core/A.cs", "namespace Tovra.Game.Core;\nint widthPx = 3;", "pixels: widthPx")]
    [InlineData(
        "src/Game/DevTools/A.cs",
        "namespace Tovra.Game.DevTools;\nColor GetPixel(int x) => Color.Clear;",
        "pixels: GetPixel"
    )]
    [InlineData("src/Content/Icons/A.cs", "namespace Tovra.Content;\nclass A;", "its folder's is Tovra.Content.Icons")]
    [InlineData("tests/Game.Tests/Code/A.cs", "class A;", "declares types outside Tovra.Game.Tests.Code")]
    [InlineData("src/Game/Usings.cs", "global using Tovra.Game.Core;", "imports Tovra.Game.Core for every file")]
    public void A_fault_is_named_with_its_file(string path, string text, string fault) =>
        Assert.Contains(LayerRules.FaultsOf(path, text), found => found.StartsWith(path) && found.Contains(fault));

    /// <summary>
    /// These stand close to a fault. Color.Lerp( is a call and not a named colour, the pixels are
    /// in a comment, GetPixelColor is on the list of allowed members, and Program.cs has no
    /// namespace but declares no type either.
    /// </summary>
    [Theory]
    [InlineData(
        "src/Game/Core/A.cs",
        "namespace Tovra.Game.Core;\npublic required Color Tint { get; init; }\nx.Color = Color.Lerp(a, b, t);"
    )]
    [InlineData(
        "src/Game/Core/A.cs",
        "namespace Tovra.Game.Core;\n/// <summary>The width in pixels, of Tovra.Content.</summary>"
    )]
    [InlineData(
        "src/Game/DevTools/A.cs",
        "namespace Tovra.Game.DevTools;\nColor GetPixelColor(Vector2 p) => Color.White;"
    )]
    [InlineData("src/Content/A.cs", "namespace Tovra.Content;\nvar c = Color.Red;")]
    [InlineData("src/Desktop/Program.cs", "using Tovra.Desktop;\nreturn Run(args);")]
    [InlineData("tests/Game.Tests/Code/A.cs", "namespace Tovra.Game.Tests.Code;\nclass A;")]
    public void What_a_layer_may_say_passes(string path, string text) => Assert.Empty(LayerRules.FaultsOf(path, text));

    /// <summary>
    /// The compiler fills in the path of this source file when the argument is omitted. From
    /// tests/Game.Tests/Code the loop climbs until a folder holds the solution file, and it throws
    /// once there is no parent left.
    /// </summary>
    private static string RepositoryTop([CallerFilePath] string here = "")
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(here)!);
        while (!File.Exists(Path.Combine(folder.FullName, "TovraDefense.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"No repository holds {here}.");
        return folder.FullName;
    }
}
