/*
 * Lets a bot play whole campaigns from a fresh save and judges the outcome, as a check that the
 * first levels can be won, can be lost and can be repeated exactly. All runs go through Play,
 * which gives the bot a fixed seed, so a result changes only with the game, the config or the
 * skill.
 */
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Storage;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Driving;

public sealed class CampaignTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.AllFeatures)]
    [InlineData(GameSetup.LevelMap)]
    public void A_new_player_wins_the_first_levels_and_grows_the_deck_with_the_pointer_alone(string? config)
    {
        using var game = TestGame.Fresh(config);

        var campaign = Play(game, Skill.Average, levels: 4);

        Assert.Equal(4, campaign.FirstTryWins);
        Assert.True(XPManager.Required.CurrentLevel() > 0);
        Assert.NotNull(DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig)));
    }

    [Fact]
    public void A_player_who_never_fires_loses_by_the_third_level()
    {
        using var game = TestGame.Fresh();

        // Levels count from zero, so an index of at most 2 means one of the first three.
        Assert.Contains(Play(game, Skill.Idle, levels: 3).Attempts, attempt => attempt is { Won: false, Level: <= 2 });
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        // Quitting comes before the read so that the save is written. Both the frame count and the
        // full text of the save must match.
        static (int Frames, string? Save) Run()
        {
            using var game = TestGame.Fresh();
            Play(game, Skill.Average, levels: 2);
            game.Quit();
            return (game.Frames, game.Storage.Read(Prefs.FileName));
        }

        Assert.Equal(Run(), Run());
    }

    private static Campaign Play(TestGame game, Skill skill, int levels)
    {
        var campaign = new Campaign(game, new Player(game, skill, GameSetup.DefaultSeed));
        campaign.Play(levels);
        return campaign;
    }
}
