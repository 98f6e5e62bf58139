using Tovra.Game.Battle.Waves;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Enemies;

/// <summary>The template of an enemy type.</summary>
public sealed class EnemyDefinition(EnemyType enemyType, Template<BaseUnit> enemyPrefab)
{
    private Node? _prefab;

    public EnemyType EnemyType => enemyType;

    public Template<BaseUnit> EnemyPrefab => enemyPrefab;

    /// <summary>A hidden unit at the type's configured size, which the wave builder copies.</summary>
    public Node Prefab => _prefab.Exists() ? _prefab : _prefab = MakeHolderCopy();

    private Node MakeHolderCopy()
    {
        var copy = LevelPatternGenerator.Required.InstantiateHolder(enemyPrefab, new Node($"{enemyType}_Holder"));
        if (EnemiesConfiguration.Required.FetchValue(enemyType) is { } config)
            copy.SetScale(config.ScaleModifier);
        return copy;
    }
}
