using System.Reflection;
using System.Text.Json;
using Tovra.Content.Templates.Enemies;
using Tovra.Game.Battle.Enemies;

namespace Tovra.Content.Data;

/// <summary>
/// An enemy's row as its body reads it. It notes each ability that the body asks for, so that a row which gives one
/// that the body never reads is found as surely as one which leaves out one that it needs.
/// </summary>
internal sealed class AbilityReader(EnemyEntry row)
{
    private readonly HashSet<string> _read = [];

    public EnemyType Type => row.Type;

    /// <summary>The numbers of an ability that the body has, which the row must give.</summary>
    public T Needs<T>(Func<EnemyEntry, T?> ability, string field)
        where T : class => May(ability, field) ?? throw Missing(field);

    /// <inheritdoc cref="Needs{T}(Func{EnemyEntry, T}, string)"/>
    public T Needs<T>(Func<EnemyEntry, T?> number, string field)
        where T : struct => May(number, field) ?? throw Missing(field);

    /// <summary>A number that the body reads when the row gives it, and does without otherwise.</summary>
    public T? May<T>(Func<EnemyEntry, T?> number, string field)
        where T : struct
    {
        _read.Add(field);
        return number(row);
    }

    private T? May<T>(Func<EnemyEntry, T?> ability, string field)
        where T : class
    {
        _read.Add(field);
        return ability(row);
    }

    /// <summary>Finds an ability that the row gives and the body has not read, once the body has read it.</summary>
    public void CheckAllRead()
    {
        var given = EnemyEntry.Abilities.Where(ability => ability.GetValue(row) is not null).Select(Field);
        if (given.Except(_read).FirstOrDefault() is { } unread)
            throw DataFile.Fault(EnemyManagers.File, row.Name, $"its body reads no \"{unread}\"{Only()}");
    }

    private string Only() =>
        _read.Count == 0
            ? ", nor any other ability"
            : $", only {string.Join(", ", _read.Order(StringComparer.Ordinal))}";

    private static string Field(PropertyInfo ability) => JsonNamingPolicy.CamelCase.ConvertName(ability.Name);

    private InvalidDataException Missing(string field) =>
        DataFile.Fault(EnemyManagers.File, row.Name, $"its body needs \"{field}\"");
}
