using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Cameras;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Game.Tests.Layout.Layouts;

namespace Tovra.Game.Tests.Layout;

public sealed class SweepTests
{
    private static bool IsSweeping => CameraRig.Live?.Node.Name == "Sweep camera";

    private static int Revealed => Placer.AllDefenseObjects.Count(placed => placed.Active);

    [Fact]
    public void The_layout_appears_from_the_castle_outward_before_the_battle_begins()
    {
        using var game = StartSweep();
        Assert.Equal(0, Revealed);

        game.WaitUntil(() => Revealed > 0);
        Assert.NotEmpty(Stage.FindAll<Soldier>().Except(Archers));
        Assert.Empty(Stage.FindAll<Bomb>());

        game.WaitUntil(() => Revealed == Placer.AllDefenseObjects.Count);
        Assert.False(GameManager.IsGameRunning);
        game.WaitUntil(() => GameManager.IsGameRunning && !IsSweeping, seconds: 2f);

        // The very first layout is made twice over, which must not post the archers twice.
        Assert.Equal(2, Archers.Count);
    }

    [Fact]
    public void A_tap_shows_everything_at_once_and_starts_the_battle()
    {
        using var game = StartSweep();

        game.TapAt(Canvas.Size / 2f);
        game.Step();

        Assert.Equal(Placer.AllDefenseObjects.Count, Revealed);
        Assert.True(GameManager.IsGameRunning && !IsSweeping);
    }

    [Fact]
    public void A_level_that_is_left_during_the_sweep_takes_its_camera_along()
    {
        using var game = StartSweep();

        GameManager.Required.LevelChanged(2);
        game.WaitUntilLoaded();

        Assert.False(IsSweeping);
        Assert.Empty(Stage.FindAll<Bomb>(includeInactive: true));
    }

    [Fact]
    public void A_levels_obstacles_are_as_strong_as_their_cards()
    {
        using var game = new TestGame(Player().WithObstacles(upgrades: 10, "bombs", "walls", "mud"));

        game.StartLevel();

        Assert.Equal(150f * Multiplier("bombs"), Stage.FindAll<Bomb>()[0].Damage, 0.01f);
        Assert.Equal((int)(500f * Multiplier("walls")), Stage.FindAll<BreakableWalls>()[0].TotalHealth);
        Assert.Equal(0.36f / Multiplier("mud"), Stage.FindAll<Mud>()[0].MudResistance, 0.001f);

        static float Multiplier(string id) =>
            DeckManager.Required.GetCardOfType<DeckCardObstacleConfig>(id)!.GetMultiplier(10);
    }

    private static TestGame StartSweep()
    {
        var game = new TestGame(Player().WithObstacles(upgrades: 0, "bombs"));
        GameManager.Play();
        game.Tap("Booster 1");
        game.WaitUntil(() => IsSweeping);
        return game;
    }
}
