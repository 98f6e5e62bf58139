/*
 * Compares the icons that the code draws with the icon files, and tries each file as XML. Faults
 * lists the missing files first, in ordinal order, and then the result of the private Fault for
 * each file, where null means that nothing was found and is dropped. Problem rewords the XML
 * reader's message for a designer.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Data;

/// <summary>Every icon that code draws has its file, and every icon file is a picture that can be drawn.</summary>
internal static partial class IconCheck
{
    public static IEnumerable<string> Faults(CodeTables code) =>
        code
            .DrawnIcons.Where(name => !code.Icons.ContainsKey(name))
            .Order(StringComparer.Ordinal)
            .Select(name =>
                DataFile
                    .Fault($"{name}.svg", "", "the game draws this icon, but there is no such file under Icons")
                    .Message
            )
            .Concat(code.Icons.Values.Select(Fault).OfType<string>());

    private static string? Fault(Sprite icon)
    {
        var file = $"{icon.Name}.svg";
        var text = icon.ReadSvg();
        // Tested ahead of the parser, which would report a missing root element instead of an
        // empty file.
        if (string.IsNullOrWhiteSpace(text))
            return DataFile.Fault(file, "", "the file is empty").Message;
        try
        {
            // LocalName leaves out the namespace, so an <svg> root passes with or without the
            // usual xmlns.
            return XDocument.Parse(text).Root is { Name.LocalName: "svg" }
                ? null
                : DataFile.Fault(file, "", "it is not an SVG picture, which is all in one <svg> element").Message;
        }
        catch (XmlException exception)
        {
            return DataFile.Fault(file, $"line {exception.LineNumber}", Problem(exception)).Message;
        }
    }

    /// <summary>The reader's words, without the place, which the fault gives before them.</summary>
    private static string Problem(XmlException exception)
    {
        var words = Place().Replace(exception.Message, "").TrimEnd('.', ' ');
        return Unclosed().Match(words) is { Success: true } unclosed
            ? $"the file ends before the picture does, with {Tags(unclosed.Groups[1].Value)} left open"
            : $"the picture cannot be read: {words}";
    }

    private static string Tags(string names) =>
        string.Join(", ", names.Split(',', StringSplitOptions.TrimEntries).Select(name => $"<{name}>"));

    [GeneratedRegex(@"\s*Line \d+, position \d+\.?")]
    private static partial Regex Place();

    [GeneratedRegex(@"^Unexpected end of file.*?The following elements are not closed: ([^.]*)")]
    private static partial Regex Unclosed();
}
