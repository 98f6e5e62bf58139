using System.Reflection;
using System.Text.Json;

namespace Tovra.Content.Data;

/// <summary>
/// A row of a data file as the thing made from it reads it: an enemy's body, a trap. The row gives the numbers of the
/// thing's abilities in fields that it may leave out. The reader notes each one that is asked for, so that a row
/// which gives one that is never read is found as surely as one which leaves out one that is needed.
/// </summary>
/// <param name="file">The data file that holds the row.</param>
/// <param name="entry">The row's ID or name.</param>
/// <param name="thing">What the row is made into, as a fault names it: "its body".</param>
internal sealed class RowReader<TRow>(TRow row, string file, string entry, string thing)
    where TRow : notnull
{
    /// <summary>The fields that a row may leave out: those that give an ability's numbers.</summary>
    private static readonly PropertyInfo[] Abilities =
    [
        .. typeof(TRow)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable),
    ];

    private readonly HashSet<string> _read = [];

    public TRow Row => row;

    /// <summary>The numbers of an ability that the thing has, which the row must give.</summary>
    public T Needs<T>(Func<TRow, T?> ability, string field)
        where T : class => May(ability, field) ?? throw Missing(field);

    /// <inheritdoc cref="Needs{T}(Func{TRow, T}, string)"/>
    public T Needs<T>(Func<TRow, T?> number, string field)
        where T : struct => May(number, field) ?? throw Missing(field);

    /// <summary>A number that the thing reads when the row gives it, and does without otherwise.</summary>
    public T? May<T>(Func<TRow, T?> number, string field)
        where T : struct
    {
        _read.Add(field);
        return number(row);
    }

    private T? May<T>(Func<TRow, T?> ability, string field)
        where T : class
    {
        _read.Add(field);
        return ability(row);
    }

    /// <summary>Finds an ability that the row gives and that was not read, once the row has been read.</summary>
    public void CheckAllRead()
    {
        var given = Abilities.Where(ability => ability.GetValue(row) is not null).Select(Field);
        if (given.Except(_read).FirstOrDefault() is { } unread)
            throw DataFile.Fault(file, entry, $"{thing} reads no \"{unread}\"{Only()}");
    }

    private string Only() => _read.Count == 0 ? "" : $", only {string.Join(", ", _read.Order(StringComparer.Ordinal))}";

    private static string Field(PropertyInfo ability) => JsonNamingPolicy.CamelCase.ConvertName(ability.Name);

    private InvalidDataException Missing(string field) => DataFile.Fault(file, entry, $"{thing} needs \"{field}\"");
}
