/*
 * Tests the level map, which shows ten levels of an area at a time and exists only when its config
 * switches it on. OnMap starts a game with that config, and Slots turns the visible map into short
 * strings that can be compared in one line. The tests then lose, leave or win a level and check
 * where the map stands afterwards.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Rewards;

public sealed class LevelMapTests
{
    /// <summary>
    /// Writes each slot as its number and a mark taken from its material: "!" for the selected
    /// level, "+" for a passed one, nothing for the rest.
    /// </summary>
    private static IEnumerable<string> Slots =>
        Stage
            .FindAll<LevelSlot>()
            .Select(slot =>
                slot.LevelText.Text
                + (
                    slot.Visual.Material == slot.SelectMat ? "!"
                    : slot.Visual.Material == slot.PassedMat ? "+"
                    : ""
                )
            );

    [Fact]
    public void Without_its_switch_there_is_no_map()
    {
        using var game = TestGame.AtLevel(3);

        Assert.False(Stage.IsLoaded(SceneNames.LevelMap) || game.Sees("Grassfields"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_returns_to_the_map_and_the_next_try_starts_clean(bool castleFalls)
    {
        using var game = OnMap(12);
        // Level index 12 is level 13, the third slot of the area from 11 to 20, which is why the
        // page reads 3/10 after giving up.
        Assert.Equal("11+ 12+ 13! 14 15 16 17 18 19 20", string.Join(' ', Slots));
        game.StartLevel();
        game.ReachWave(2);

        if (castleFalls)
            game.LetCastleFall();
        else
            game.Tap("Pause button");
        game.Tap("Restart");
        game.WaitUntil(() => game.CanTap("PLAY"));
        Assert.True(game.Sees("3/10") && !Stage.IsLoaded(SceneNames.GamePlay));
        Assert.Empty(Stage.FindAll<BaseUnit>());

        game.Tap("PLAY");
        game.Tap("Booster 1");
        game.WaitUntil(() => LevelShortcuts.LivingEnemies.Count > 0);
        Assert.Equal(1, LevelPatternGenerator.Required.CurrentWave);
        // Enemies left over from the abandoned try would make the number of living ones differ
        // from the controller's count.
        Assert.Equal(EnemyController.Required.CurrentWave, LevelShortcuts.LivingEnemies.Count);
        Assert.Empty(Slots);
    }

    [Fact]
    public void The_tenth_win_leads_into_the_next_area()
    {
        // Index 9 is the tenth level and the last of its area, so the win must select 11, the
        // first slot of the next.
        using var game = OnMap(9);
        game.StartLevel();
        game.WinLevel();

        game.Tap("Claim");
        game.WaitUntil(() => Stage.Find<LevelMapVisualController>()?.ChestEffects.Active == true);
        game.WaitFor("Goldwood");

        Assert.Equal("11! 12 13 14 15 16 17 18 19 20", string.Join(' ', Slots));
    }

    [Fact]
    public void The_preview_key_moves_the_map_and_not_the_player()
    {
        using var game = OnMap(0);

        game.PressKey(Key.Up);

        // The second slot is selected on the map while the saved level stays at 0.
        Assert.Equal(("2!", 0), (Slots.ElementAt(1), DataManager.CurrentLevel));
    }

    private static TestGame OnMap(int levelIndex) =>
        new(GameSetup.AtLevel(levelIndex).PastFirstChest().WithConfig(GameSetup.LevelMap));
}
