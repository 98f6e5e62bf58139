using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;

namespace Tovra.Content.Data;

/// <summary>The formations that waves are put together from, drawn as rows of letters.</summary>
internal sealed record WaveBook(Dictionary<char, EnemyType> Legend, Dictionary<string, string[]> Formations)
{
    public const string File = "waves.json";

    /// <summary>How many characters fit across the lane.</summary>
    public const int Columns = 17;

    /// <summary>The wave that a text such as "line + giant" stands for.</summary>
    /// <param name="entry">Says where in <paramref name="file"/> the text stands.</param>
    public WaveDefinition Compose(string wave, string file, string entry)
    {
        var frontToBack = wave.Split('+', StringSplitOptions.TrimEntries)
            .SelectMany(name => Enumerable.Reverse(Formations.Resolve(name, file, entry)).Select(row => (name, row)));

        List<CellDefinition> cells = [.. frontToBack.SelectMany((line, y) => Cells(line.name, line.row, y))];
        return cells.Count > 0 ? new WaveDefinition(cells) : throw DataFile.Fault(file, entry, "the wave is empty");
    }

    private IEnumerable<CellDefinition> Cells(string formation, string row, int y)
    {
        if (row.Length > Columns)
            throw DataFile.Fault(File, formation, $"\"{row}\" is wider than the lane's {Columns} columns");

        foreach (var (index, letter) in row.Index().Where(cell => cell.Item is not (' ' or '.')))
        {
            if (!Legend.TryGetValue(letter, out var type))
                throw DataFile.Fault(File, formation, $"'{letter}' is not in the legend");

            // Seen from the wall, x grows to the left.
            yield return new CellDefinition(type.ToString(), Columns / 2 + row.Length / 2 - index, y);
        }
    }
}
