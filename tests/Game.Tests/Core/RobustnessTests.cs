/*
 * Puts the game under rough treatment: random taps, damaged saved values, a full card count and a
 * tap on a page while the map closes. Each test builds its own save through GameSetup or
 * StartingSaves and then asks whether the game still behaves. The configurations matter, since
 * they decide which features are there to be reached.
 */
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Chests;
using Tovra.Playtest.Driving;
using Tovra.Playtest.Faults;

namespace Tovra.Game.Tests.Core;

public sealed class RobustnessTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.AllFeatures)]
    [InlineData(GameSetup.LevelMap)]
    public void After_random_play_a_level_can_still_be_reached_and_finished(string? config)
    {
        using var game = new TestGame(StartingSaves.Rich(GameSetup.Fresh.WithConfig(config)));
        // The fixed seed gives each configuration the same starting point for its random choices.
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(seconds: 90f);
        monkey.HandOver();

        // Fewer than five screens would mean that the play got stuck early and tested little.
        Assert.InRange(monkey.ScreensSeen.Count, 5, int.MaxValue);
    }

    [Theory]
    [InlineData(PlayerKeys.Coins)]
    [InlineData(PlayerKeys.Gems)]
    [InlineData(ChestsSave.CHESTS_ID_SAVE + "1")]
    public void One_damaged_value_leaves_the_game_playable_and_the_others_as_they_were(string key)
    {
        var setup = StartingSaves.Poor(GameSetup.Fresh.WithConfig(GameSetup.AllFeatures));
        using var game = new TestGame(setup);
        var trial = new DamageTrial(game, setup);
        var damages = trial.Damages.Where(damage => damage.Key == key).ToList();

        // Assert.All passes on an empty list, so a key without any damages would otherwise pass
        // untested.
        Assert.NotEmpty(damages);
        Assert.All(damages, damage => Assert.Empty(trial.Suffer(damage)));
    }

    [Fact]
    public void Copies_stop_at_the_largest_number()
    {
        using var game = new TestGame(GameSetup.AtLevel(1).WithCard("crossbow", upgrades: 1, copies: int.MaxValue));

        // Plain int addition would wrap here: int.MaxValue + 5 gives -2147483644. The amount has
        // to stay at int.MaxValue instead.
        DeckManager.Required.CollectCards("crossbow", 5);

        Assert.Equal(int.MaxValue, DeckManager.Required.GetSave("crossbow")?.Amount);
    }

    [Fact]
    public void No_page_can_be_opened_once_the_map_is_being_left()
    {
        using var game = new TestGame(GameSetup.AtLevel(1).WithConfig(GameSetup.LevelMap));
        game.Run(1f);

        game.Tap("PLAY");

        Assert.False(game.CanTap("DECK"));
    }
}
