namespace Tovra.Game.Battle.Waves;

/// <summary>The units of one wave, in the order in which they are built.</summary>
public sealed record WaveDefinition(IReadOnlyList<CellDefinition> CellDefinitions);
