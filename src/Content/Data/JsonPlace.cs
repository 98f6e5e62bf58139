/*
 * Explains a failed read of a data file by looking at its text a second time. Explain first parses
 * the text alone, and a fault in the syntax is told by its line. Otherwise it splits the
 * exception's path into steps and follows them twice: through the document, to find the entry's
 * label and the value, and through the shape's types, to find what the field expects. The
 * serializer's message is recognised by its English wording, so the patterns and phrases here must
 * keep step with that library; a message that none of them fits is passed on nearly as it is.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data;

/// <summary>Turns the reader's place and words, such as <c>$[1].armour</c>, into the entry and field that a designer looks for.</summary>
internal static partial class JsonPlace
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Matches the way DataSet reads: comments are skipped and trailing commas are refused, which
    /// is the default. A looser setting here would let a syntax fault through to be explained as a
    /// wrong field.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Where the reader stopped, and why.</summary>
    /// <param name="shape">The type that the file was read as.</param>
    public static (string Where, string Problem) Explain(string text, Type shape, JsonException exception)
    {
        // The whole text is parsed again, so a syntax fault further down is told ahead of a wrong
        // field that the reader met first. LineNumber counts from zero, hence the one added; an
        // empty file has no line worth naming.
        if (SyntaxFault(text) is { } syntax)
            return Reworded(syntax) is var problem && problem == Empty
                ? ("", problem)
                : ($"line {syntax.LineNumber + 1}", problem);

        // "$[1].armour" becomes "1" and "armour". Each match fills just one of the pattern's three
        // groups, for a plain name, a quoted name or an index, and that group's text is the step.
        var steps = Steps()
            .Matches(exception.Path ?? "")
            .Select(step => step.Groups.Values.Skip(1).First(group => group.Success).Value)
            .ToList();
        // The elements that Describe returns belong to this document, so it must stay open until
        // Problem has looked at the value.
        using var document = JsonDocument.Parse(text, Lenient);
        var (where, value) = Describe(document.RootElement, steps);
        if (BadKey(FieldType(shape, steps[..^1]), steps) is { } badKey)
            return (Describe(document.RootElement, steps[..^1]).Where, badKey);
        return (where, Problem(exception, FieldType(shape, steps), value));
    }

    /// <summary>
    /// Explain compares the reworded problem with this text to tell an empty file from other
    /// faults, so both must use the constant.
    /// </summary>
    private const string Empty = "the file is empty";

    /// <summary>What makes the text other than JSON, if anything does.</summary>
    private static JsonException? SyntaxFault(string text)
    {
        try
        {
            // The document itself is not wanted; parsing it only shows whether the text throws.
            using var _ = JsonDocument.Parse(text, Strict);
            return null;
        }
        catch (JsonException fault)
        {
            return fault;
        }
    }

    /// <summary>The ID or name of the innermost entry on the path, then the rest of it; and the value there.</summary>
    private static (string Where, JsonElement? Value) Describe(JsonElement element, List<string> steps)
    {
        // For the steps "1" and "armour", with a second entry whose ID is "wolf", step "1" finds
        // the label and clears the field, and the result is "wolf, armour". Without a label it
        // would be "[1].armour".
        var (entry, field) = ("", new List<string>());
        foreach (var step in steps)
        {
            // A step that the text does not hold ends the walk. The place reached so far is still
            // given, with null for the value.
            if (!TryStep(ref element, step))
                return (Place(entry, field), null);
            field.Add(step);
            // A label found deeper replaces the outer one, and the steps that led to it are
            // dropped, since the label now says where they lead.
            if (LabelOf(element) is { } label)
                (entry, field) = (label, []);
        }
        return (Place(entry, field), element);
    }

    private static string Place(string entry, List<string> field) =>
        string.Join(", ", new[] { entry, Join(field) }.Where(part => part != ""));

    /// <summary>The reader's complaint, in the words of the data rather than of the code.</summary>
    private static string Problem(JsonException exception, Type? field, JsonElement? value)
    {
        var message = Unplaced(exception.Message);
        if (UnknownField().Match(message) is { Success: true } unknown)
            return $"there is no field \"{unknown.Groups[1].Value}\" here";
        // The message can list several fields, but the pattern takes the first. Its name is the C#
        // one, so ScaleModifier is turned into scaleModifier, as a data file writes it.
        if (MissingField().Match(message) is { Success: true } missing)
            return $"the field \"{JsonNamingPolicy.CamelCase.ConvertName(missing.Groups[1].Value)}\" is missing";
        if (TwiceGiven().IsMatch(message))
            return "the field is given twice";
        if (message.Contains("doesn't allow null values", StringComparison.Ordinal))
            return $"the value must be {Kind(field)}, not null";
        // This message covers a wrong kind of value as well as a number that does not fit, so
        // OutOfRange is asked first and answers null when the case is not its own.
        if (message.Contains("could not be converted", StringComparison.Ordinal))
            return OutOfRange(field, value) ?? $"the value must be {Kind(field)}";
        // The messages that CurveConverter throws come out here, since they are already in a
        // designer's words.
        return message;
    }

    /// <summary>Why the last step is not a key of the object that holds it, if that is what is wrong.</summary>
    private static string? BadKey(Type? holder, List<string> steps)
    {
        if (
            steps is []
            || holder is not { IsGenericType: true }
            || !typeof(System.Collections.IDictionary).IsAssignableFrom(holder)
        )
            return null;
        // The first type argument is the key's type. In a Dictionary<EnemyType, int>, a last step
        // that is no name of EnemyType, whatever its case, is answered with the list of names;
        // keys that are not enums are left alone.
        var key = holder.GetGenericArguments()[0];
        return key.IsEnum && !Enum.GetNames(key).Contains(steps[^1], StringComparer.OrdinalIgnoreCase)
            ? $"\"{steps[^1]}\" is not one of {string.Join(", ", Enum.GetNames(key))}"
            : null;
    }

    /// <summary>Why a number does not fit a field of whole numbers, if that is what is wrong.</summary>
    private static string? OutOfRange(Type? field, JsonElement? value)
    {
        // Nullable is unwrapped, so int? counts as int. Other types give null, and the caller
        // falls back on the general wording.
        var whole = field is not null && (Nullable.GetUnderlyingType(field) ?? field) == typeof(int);
        if (!whole || value is not { ValueKind: JsonValueKind.Number } number)
            return null;
        if (!number.TryGetDecimal(out var exact) || exact != decimal.Truncate(exact))
            return "the value must be a whole number";
        // The sign picks the bound: 3000000000 is told as too large and -3000000000 as too small.
        return exact > 0
            ? $"the value is too large; the largest allowed is {int.MaxValue}"
            : $"the value is too small; the smallest allowed is {int.MinValue}";
    }

    /// <summary>A fault in the text itself, in plainer words than the reader's.</summary>
    private static string Reworded(JsonException fault)
    {
        // The place is cut off first, because Explain gives the line itself and DataFile.Fault
        // adds the closing full stop.
        var message = Unplaced(fault.Message);
        if (message.StartsWith("The input does not contain any JSON tokens", StringComparison.Ordinal))
            return Empty;
        if (message.StartsWith("The JSON array contains a trailing comma", StringComparison.Ordinal))
            return "the list ends after a comma; take the comma away";
        if (message.StartsWith("The JSON object contains a trailing comma", StringComparison.Ordinal))
            return "the object ends after a comma; take the comma away";
        if (message.StartsWith("Expected depth to be zero", StringComparison.Ordinal))
            return "the file ends before every { and [ in it is closed";
        if (message.StartsWith("Expected end of string, but instead reached end of data", StringComparison.Ordinal))
            return "the file ends in the middle of a text in quotes";
        // Must stay below the test for an unfinished string, whose message also contains these
        // words and would otherwise get this vaguer answer.
        if (message.Contains("reached end of data", StringComparison.Ordinal))
            return "the file ends too soon";
        // The captured text keeps the reader's single quotes, so the sentence ends in the
        // character as quoted, such as '}'.
        if (AfterValue().Match(message) is { Success: true } after)
            return $"a comma, or a closing bracket, is missing before {after.Groups[1].Value}";
        if (BadStart().Match(message) is { Success: true } start)
            return $"{start.Groups[1].Value} cannot start a value; a text is written in double quotes";
        return message.Replace(" Change the reader options", "", StringComparison.Ordinal);
    }

    /// <summary>The reader's words without its place, which the fault gives in the designer's terms.</summary>
    private static string Unplaced(string message) => ReaderPlace().Replace(message, "").TrimEnd('.', ' ');

    /// <summary>
    /// The order of the cases matters. A string and a dictionary are both enumerable, and a string
    /// is also a class, so each must be met before the wider cases, or it would be called a list or
    /// an object. Nullable is unwrapped first, so float? is "a number".
    /// </summary>
    private static string Kind(Type? field) =>
        (field is null ? null : Nullable.GetUnderlyingType(field) ?? field) switch
        {
            { } type when type == typeof(float) || type == typeof(double) || type == typeof(int) => "a number",
            { } type when type == typeof(string) => "a text in quotes",
            { } type when type == typeof(bool) => "true or false",
            { } type when type == typeof(Curve) => "a number, or an object of numbers by level",
            { IsEnum: true } type => $"one of {string.Join(", ", Enum.GetNames(type))}",
            { } type when typeof(System.Collections.IDictionary).IsAssignableFrom(type) =>
                "an object in curly brackets",
            { } type when typeof(System.Collections.IEnumerable).IsAssignableFrom(type) => "a list in square brackets",
            { IsClass: true } => "an object in curly brackets, with its fields",
            _ => "of another kind",
        };

    /// <summary>The type of the field at the end of the path, as far as the shape tells.</summary>
    private static Type? FieldType(Type shape, List<string> steps)
    {
        Type? type = shape;
        foreach (var step in steps)
        {
            // For EnemyEntry[] and the steps "1", "heals", "range", the type goes from EnemyEntry
            // to Heal to float. An array or collection uses up a step whatever it says, and the
            // last type argument is a list's element or a dictionary's value. A property that does
            // not exist gives null, which then stays null to the end.
            type = type switch
            {
                null => null,
                { IsArray: true } => type.GetElementType(),
                { IsGenericType: true } when typeof(System.Collections.IEnumerable).IsAssignableFrom(type) =>
                    type.GetGenericArguments()[^1],
                _ => type.GetProperty(
                    step,
                    BindingFlags.IgnoreCase | BindingFlags.Public | BindingFlags.Instance
                )?.PropertyType,
            };
        }
        return type;
    }

    /// <summary>
    /// Moves the element one step down and returns true, or returns false and leaves it as it was.
    /// </summary>
    private static bool TryStep(ref JsonElement element, string step)
    {
        // A number is an index only in an array. In an object such as a curve's { "0": 10, "20":
        // 50 }, the step "20" is looked up as a name below.
        if (int.TryParse(step, out var index) && element.ValueKind == JsonValueKind.Array)
        {
            if (index >= element.GetArrayLength())
                return false;
            element = element[index];
            return true;
        }

        if (element.ValueKind != JsonValueKind.Object)
            return false;
        foreach (var property in element.EnumerateObject())
        {
            // Case is ignored, as it is when DataSet reads the file.
            if (string.Equals(property.Name, step, StringComparison.OrdinalIgnoreCase))
            {
                element = property.Value;
                return true;
            }
        }
        return false;
    }

    private static string? LabelOf(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return null;
        // The outer loop goes over the names, so an "id" wins over a "name" wherever the two stand
        // in the object. One that is not a string is passed over.
        foreach (var name in (string[])["id", "name"])
        {
            foreach (var property in element.EnumerateObject())
            {
                if (
                    string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase)
                    && property.Value.ValueKind == JsonValueKind.String
                )
                    return property.Value.GetString();
            }
        }
        return null;
    }

    /// <summary>
    /// The steps "waves", "2", "count" become "waves[2].count". A step that is a whole number gets
    /// brackets, even where it was a key of an object.
    /// </summary>
    private static string Join(IEnumerable<string> steps) =>
        string.Concat(
                steps.Select(
                    (step, i) =>
                        int.TryParse(step, out _) ? $"[{step}]"
                        : i == 0 ? step
                        : $".{step}"
                )
            )
            .TrimStart('.');

    [GeneratedRegex(@"\.([^.\[]+)|\[(?:'([^']*)'|(\d+))\]")]
    private static partial Regex Steps();

    [GeneratedRegex("The JSON property '([^']*)' could not be mapped")]
    private static partial Regex UnknownField();

    [GeneratedRegex("missing required properties including: '([^']*)'")]
    private static partial Regex MissingField();

    [GeneratedRegex("^Duplicate property '[^']*'")]
    private static partial Regex TwiceGiven();

    [GeneratedRegex(@"^('[^']*') is invalid after a value")]
    private static partial Regex AfterValue();

    [GeneratedRegex(@"^('[^']*') is an invalid start of a value")]
    private static partial Regex BadStart();

    /// <summary>
    /// Cuts a tail such as "Path: $[1].armour | LineNumber: 3 | BytePositionInLine: 12." from a
    /// message. The path is optional because a plain parse of the text gives only the line and the
    /// position.
    /// </summary>
    [GeneratedRegex(@"\s*(Path: .*?\| )?LineNumber: \d+ \| BytePositionInLine: \d+\.?")]
    private static partial Regex ReaderPlace();
}
