using Tovra.Platform.Diagnostics;

namespace Tovra.Game.Battle.Enemies;

/// <summary>The templates of all enemy types.</summary>
public sealed record EnemyDataSO(IReadOnlyList<EnemyDefinition> EnemyDefinitions)
{
    /// <summary>The definition of the type with that name, in any case and with any white space around it.</summary>
    public EnemyDefinition? GetEnemyDefinition(string name)
    {
        foreach (var definition in EnemyDefinitions)
        {
            if (name.AsSpan().Trim().Equals(Enum.GetName(definition.EnemyType), StringComparison.OrdinalIgnoreCase))
                return definition;
        }

        Log.Error($"Couldnt find enemy definition matching {name}");
        return null;
    }
}
