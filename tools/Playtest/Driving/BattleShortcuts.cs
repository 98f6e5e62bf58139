using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Timing;

namespace Tovra.Playtest.Driving;

/// <summary>Battles against chosen enemies, for tests and the tour.</summary>
public static class BattleShortcuts
{
    /// <summary>Takes swordsmen and archers into battle.</summary>
    public static GameSetup WithSquads(this GameSetup setup) =>
        setup
            .With(DeckSave.SELECTED_SAVE + nameof(DeckCardMeleeConfig), "swordsmen")
            .With(DeckSave.SELECTED_SAVE + nameof(DeckCardRangeConfig), "archers");

    /// <summary>A wave of these enemies abreast.</summary>
    public static WaveDefinition Abreast(params EnemyType[] types) =>
        new([
            .. types.Select(
                (type, i) =>
                    new CellDefinition(
                        $"{type}",
                        LevelPatternGenerator.Required.MaxWidth / 2 + (2 * i + 1 - types.Length) * 2,
                        0
                    )
            ),
        ]);

    /// <summary>From the home page, starts a level with these waves in place of its own.</summary>
    public static void StartLevel(this GameDriver game, WaveDataSO level)
    {
        LevelPatternGenerator.Required.DebugWave = level;
        LevelPatternGenerator.Required.StartLoadingNextLevel().Forget();
        game.StartLevel();
    }

    /// <summary>Starts a level whose first wave, an ordinary one, is these enemies, and gives them in that order.</summary>
    public static List<BaseUnit> StartBattle(this GameDriver game, params EnemyType[] types)
    {
        game.StartLevel(new WaveDataSO { WaveDefinitions = [Abreast(types), Abreast(EnemyType.Base)] });
        return GameManager.Required.ArmyGroup.ConvertAll(node => node.Require<BaseUnit>());
    }
}
