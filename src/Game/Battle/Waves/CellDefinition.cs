namespace Tovra.Game.Battle.Waves;

/// <summary>One unit of a wave: the name of its type, and its column and row on the grid.</summary>
public sealed record CellDefinition(string Name, int X, int Y);
