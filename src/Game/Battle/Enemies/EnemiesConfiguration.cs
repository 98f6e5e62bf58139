/*
 * Finds an enemy type's base values by comparing the enum member's name with each row's Name, so
 * both must match exactly, case included.
 */
using Tovra.Game.Core.Common;

namespace Tovra.Game.Battle.Enemies;

/// <summary>Holds the base values of every enemy type.</summary>
public sealed class EnemiesConfiguration : SingletonMB<EnemiesConfiguration>
{
    public required IReadOnlyList<EnemyConfig> EnemyConfigs { get; init; }

    public EnemyConfig? FetchValue(EnemyType type)
    {
        var name = Enum.GetName(type);
        for (var i = 0; i < EnemyConfigs.Count; i++)
        {
            // The first row wins if two share a name.
            if (EnemyConfigs[i].Name == name)
                return EnemyConfigs[i];
        }
        return null;
    }

    protected override void OnCreate() => SurviveAsOnlyInstance();
}
