using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Tovra.Game.Core.DataRules;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data;

/// <summary>
/// Goes through a parsed file as its types describe it: it checks each number against its field's rules, and notes
/// each ID that an entry holds or names, for <see cref="DataLint"/> to match up once every file has been read.
/// </summary>
internal sealed class DataWalker(List<string> faults)
{
    /// <summary>Where an ID stands: the file, and the entry and field as a designer names them.</summary>
    public sealed record Place(string File, string Entry, string Field)
    {
        public override string ToString() => string.Join(", ", new[] { Entry, Field }.Where(part => part != ""));
    }

    public List<(Type Kind, string ID, Place Where)> Identifiers { get; } = [];

    public List<(Type Kind, string ID, Place Where)> References { get; } = [];

    public void Walk(string file, object root) => Visit(root, new Place(file, "", ""), []);

    private void Visit(object? value, Place place, Attribute[] rules)
    {
        switch (value)
        {
            case null or bool or Enum:
                return;
            case string text:
                Note(text, place, rules);
                return;
            case Curve curve:
                foreach (var (time, number) in curve.Keys)
                    Check(
                        AsWritten(number),
                        curve.Keys.Count > 1 ? place with { Field = $"{place.Field} at {time}" } : place,
                        rules
                    );
                return;
            case float number:
                Check(AsWritten(number), place, rules);
                return;
            case int or double or decimal:
                Check(Convert.ToDouble(value, CultureInfo.InvariantCulture), place, rules);
                return;
            case IDictionary pairs:
                foreach (DictionaryEntry pair in pairs)
                    Visit(pair.Value, Deeper(place, $"{pair.Key}"), rules);
                return;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                    Visit(item, place with { Field = $"{place.Field}[{index++}]" }, rules);
                foreach (var rule in rules.OfType<EachOnceAttribute>())
                    CheckEachOnce(items.Cast<object>(), rule.Key, place);
                return;
            default:
                if (value.GetType().Namespace?.StartsWith("Tovra.", StringComparison.Ordinal) == true)
                    VisitEntry(value, place);
                return;
        }
    }

    private void VisitEntry(object entry, Place place)
    {
        var fields = entry
            .GetType()
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(IsAuthored)
            .ToList();
        if (
            fields.FirstOrDefault(field => field.Name is "ID" or "Name" && field.PropertyType == typeof(string))
                is { } label
            && label.GetValue(entry) is string { Length: > 0 } name
        )
        {
            place = place with { Entry = name, Field = "" };
        }

        foreach (var field in fields)
            Visit(
                field.GetValue(entry),
                Deeper(place, JsonNamingPolicy.CamelCase.ConvertName(field.Name)),
                field.GetCustomAttributes(inherit: true).OfType<Attribute>().ToArray()
            );
    }

    /// <summary>What a data file can set, as against what the type works out from it.</summary>
    private static bool IsAuthored(PropertyInfo field) =>
        field.SetMethod is not null && field.GetIndexParameters() is [];

    /// <summary>The number with the digits that the file gave, so that 1.3 is not shown as 1.2999999523.</summary>
    private static double AsWritten(float number) =>
        double.Parse(number.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static Place Deeper(Place place, string step) =>
        place with
        {
            Field = place.Field == "" ? step : $"{place.Field}.{step}",
        };

    private void Check(double number, Place place, Attribute[] rules)
    {
        // The reader takes a number too large for a field as infinite, which every bound would let through.
        if (!double.IsFinite(number))
            faults.Add(
                DataFile
                    .Fault(
                        place.File,
                        place.ToString(),
                        $"the value is too large; the largest allowed is {float.MaxValue}"
                    )
                    .Message
            );
        foreach (var rule in rules.OfType<DataRuleAttribute>().Where(rule => !rule.Holds(number)))
            faults.Add(DataFile.Fault(place.File, place.ToString(), $"{rule.Expected}, not {number}").Message);
    }

    private void CheckEachOnce(IEnumerable<object> items, string? key, Place place)
    {
        var names = items.Select(item =>
            key is null ? $"{item}" : $"{item.GetType().GetProperty(key)?.GetValue(item)}"
        );
        if (names.CountBy(name => name).FirstOrDefault(count => count.Value > 1) is { Key: { } twice })
            faults.Add(DataFile.Fault(place.File, place.ToString(), $"it names \"{twice}\" twice").Message);
    }

    private void Note(string text, Place place, Attribute[] rules)
    {
        foreach (var rule in rules.OfType<IdentifiesAttribute>())
            Identifiers.Add((rule.Kind, text, place));
        foreach (var rule in rules.OfType<RefersToAttribute>().Where(_ => text != ""))
            References.Add((rule.Kind, text, place));
    }
}
