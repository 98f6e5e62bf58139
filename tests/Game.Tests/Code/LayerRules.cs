using System.Text.RegularExpressions;

namespace Tovra.Game.Tests.Code;

/// <summary>
/// The rules of the layers, read from the source: Platform knows no game, Game knows no colour or pixel, a file's
/// namespace is its project's root namespace and its folder, and each file imports what it uses.
/// </summary>
internal static partial class LayerRules
{
    /// <summary>Members that keep the names they are known by, though they speak of pixels.</summary>
    private static readonly string[] NamedMembers = ["GetPixelColor", "GetPixelOnTextureFromWorldPos"];

    /// <summary>The faults of one file, given by its path from the top of the repository, with '/' between folders.</summary>
    public static IEnumerable<string> FaultsOf(string path, string text)
    {
        var code = Comments().Replace(text, "");
        if (path.StartsWith("src/Platform/", StringComparison.Ordinal))
        {
            foreach (Match match in UpperLayers().Matches(code))
                yield return $"{path}: Platform names {match.Value}.";
        }

        if (path.StartsWith("src/Game/", StringComparison.Ordinal))
        {
            // The developer overlay edits colours as its data: its picker, swatches and button colours.
            if (!path.StartsWith("src/Game/DevTools/", StringComparison.Ordinal))
            {
                foreach (Match match in ColourValues().Matches(code))
                    yield return $"{path}: Game picks the colour {match.Value.Trim()}.";
            }
            foreach (Match match in PixelWords().Matches(code))
            {
                if (!NamedMembers.Contains(match.Value))
                    yield return $"{path}: Game counts in pixels: {match.Value}.";
            }
        }

        if (NamespaceFault(path, code) is { } fault)
            yield return fault;

        foreach (Match match in GlobalImports().Matches(code))
            yield return $"{path}: imports {match.Groups[1].Value} for every file of its project.";
    }

    private static string? NamespaceFault(string path, string code)
    {
        var folder = Path.GetDirectoryName(path)!.Replace('\\', '/');
        var project = ProjectFolder().Match(folder);
        if (!project.Success)
            return null;

        var name = project.Groups["name"].Value;
        var below = folder[project.Length..].Replace('/', '.');
        var expected = $"Tovra.{name}{below}";
        return FileNamespace().Match(code) switch
        {
            { Success: true } declared when declared.Groups[1].Value != expected =>
                $"{path}: the namespace is {declared.Groups[1].Value}, and its folder's is {expected}.",
            { Success: false } when TypeDeclaration().IsMatch(code) => $"{path}: declares types outside {expected}.",
            _ => null,
        };
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    [GeneratedRegex(@"\bTovra\.(Game|Content)\b")]
    private static partial Regex UpperLayers();

    /// <summary>A named colour, a colour built from numbers, the palette, or a colour written in hex.</summary>
    [GeneratedRegex(
        @"\bColor\.[A-Z]\w*\b(?!\s*\()|\bnew\s+Color\s*\(|\bColor\??\s+\w+\s*(\{[^}]*\})?\s*=\s*new\s*\(|\bPalette\b|""#[0-9A-Fa-f]{3,8}"""
    )]
    private static partial Regex ColourValues();

    [GeneratedRegex(@"\b\w*[Pp]ixels?\w*\b|\b(\w*[a-z0-9])?Px\b|\bpx\b")]
    private static partial Regex PixelWords();

    /// <summary>A project's folder, whose name the project and its root namespace take.</summary>
    [GeneratedRegex(@"^(src|tools|tests)/(?<name>[\w.]+)")]
    private static partial Regex ProjectFolder();

    [GeneratedRegex(@"^\s*global\s+using\s+(?:static\s+)?(?:\w+\s*=\s*)?(Tovra\.[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex GlobalImports();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    [GeneratedRegex(
        @"^\s*(public|internal|file)?\s*((static|sealed|abstract|partial|readonly)\s+)*(class|record|struct|interface|enum)\s+\w",
        RegexOptions.Multiline
    )]
    private static partial Regex TypeDeclaration();
}
