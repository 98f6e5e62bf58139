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

    /// <summary>Where the reader stopped, and why.</summary>
    /// <param name="shape">The type that the file was read as.</param>
    public static (string Where, string Problem) Explain(string text, Type shape, JsonException exception)
    {
        var steps = Steps()
            .Matches(exception.Path ?? "")
            .Select(step => step.Groups.Values.Skip(1).First(group => group.Success).Value)
            .ToList();
        return (Describe(text, steps), Problem(exception, FieldType(shape, steps)));
    }

    /// <summary>The ID or name of the innermost entry on the path, followed by the rest of the path.</summary>
    private static string Describe(string text, List<string> steps)
    {
        var (entry, field) = ("", new List<string>());
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            var element = document.RootElement;
            foreach (var step in steps)
            {
                if (!TryStep(ref element, step))
                    break;
                field.Add(step);
                if (LabelOf(element) is { } label)
                    (entry, field) = (label, []);
            }
        }
        catch (JsonException)
        {
            // Text that does not parse has no entries; the path is all there is to go by.
            return Join(steps);
        }
        return string.Join(", ", new[] { entry, Join(field) }.Where(part => part != ""));
    }

    /// <summary>The reader's complaint, in the words of the data rather than of the code.</summary>
    private static string Problem(JsonException exception, Type? field)
    {
        var message = exception.Message.TrimEnd('.');
        if (UnknownField().Match(message) is { Success: true } unknown)
            return $"there is no field \"{unknown.Groups[1].Value}\" here";
        if (MissingField().Match(message) is { Success: true } missing)
            return $"the field \"{JsonNamingPolicy.CamelCase.ConvertName(missing.Groups[1].Value)}\" is missing";
        if (message.Contains("could not be converted", StringComparison.Ordinal))
            return $"the value must be {Kind(field)}";
        return message;
    }

    private static string Kind(Type? field) =>
        (field is null ? null : Nullable.GetUnderlyingType(field) ?? field) switch
        {
            { } type when type == typeof(float) || type == typeof(double) || type == typeof(int) => "a number",
            { } type when type == typeof(string) => "a text in quotes",
            { } type when type == typeof(bool) => "true or false",
            { } type when type == typeof(Curve) => "a number, or an object of numbers by level",
            { IsEnum: true } type => $"one of {string.Join(", ", Enum.GetNames(type))}",
            _ => "of another kind",
        };

    /// <summary>The type of the field at the end of the path, as far as the shape tells.</summary>
    private static Type? FieldType(Type shape, List<string> steps)
    {
        Type? type = shape;
        foreach (var step in steps)
        {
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

    private static bool TryStep(ref JsonElement element, string step)
    {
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
}
