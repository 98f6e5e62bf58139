using Tovra.Content.Screens.Toolkit;
using Tovra.Platform.Devices;
using Tovra.Platform.Publisher;
using Tovra.Platform.Timing;

namespace Tovra.Game.Tests.Core;

public sealed class SystemOverlayTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(0);
    private readonly List<bool> _answers = [];

    /// <summary>
    /// The field initializers run first, so the game exists by the time its clock is stopped.
    /// </summary>
    public SystemOverlayTests() => Time.Scale = 0f;

    /// <summary>
    /// An object's exact type is never an interface, so the check must accept any class that
    /// implements it.
    /// </summary>
    private IStandInPanels Panels =>
        Assert.IsType<IStandInPanels>(((StandInPublisher)_game.Engine.Publisher).Panels, exactMatch: false);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_rewards_once_after_three_seconds_and_a_second_request_meanwhile_fails()
    {
        Pellix.ShowRewardedVideo("FreeGems", _answers.Add);
        Pellix.ShowRewardedVideo("FreeGems", _answers.Add);
        _game.Run(2.9f);
        // The one answer so far is the refusal of the second request; the first video is still
        // running at 2.9 seconds.
        Assert.Equal([false], _answers);

        _game.Run(4f);
        Assert.Equal([false, true], _answers);
        Assert.False(_game.Sees("Stand-in video"));
    }

    [Fact]
    public void A_video_closed_early_never_rewards()
    {
        Pellix.ShowRewardedVideo("FreeGems", _answers.Add);
        _game.Tap("Close button");
        // Four seconds is longer than a full video, so a reward still pending after the close
        // would show up.
        _game.Run(4f);

        Assert.Equal([false], _answers);
    }

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    public void A_purchase_shows_its_price_and_takes_the_players_answer(string button, bool bought)
    {
        Panels.ConfirmPurchase(new Product("gems", "Gems", 4.99m), _answers.Add);
        _game.WaitFor("$4.99");
        _game.Tap(button);

        Assert.Equal([bought], _answers);
    }

    [Fact]
    public void The_consent_panel_switches_analytics_off()
    {
        Pellix.ShowGDPRSettings();
        _game.Tap("Analytics switch");
        _game.Tap("Done");
        // The log is read after "Done", so that anything written while the panel was open does not
        // count. From here on GameStarted must add nothing.
        var logged = _game.Storage.Read("analytics.jsonl");
        Pellix.GameStarted("0");

        Assert.Equal(logged, _game.Storage.Read("analytics.jsonl"));
    }

    [Fact]
    public void Notices_take_turns_and_then_go()
    {
        Notices.Show("First", "");
        Notices.Show("Second", "");
        _game.Run(1f);
        // The second notice has to wait, not cover the first or replace it.
        Assert.Equal((true, false), (_game.Sees("First"), _game.Sees("Second")));

        _game.WaitFor("Second", seconds: 5f);
        _game.WaitUntil(() => !_game.Sees("Second"), seconds: 5f);
    }
}
