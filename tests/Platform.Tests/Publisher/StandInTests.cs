using System.Text.Json.Nodes;
using Tovra.Platform.Input;
using Tovra.Platform.Publisher;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Publisher;

public sealed class StandInTests
{
    /// <summary>
    /// Outlives the engines, so a second Launch in the same test finds what the first one saved.
    /// </summary>
    private readonly MemoryStorage _storage = new();
    private readonly Player _player = new();

    [Fact]
    public void What_has_nothing_to_show_calls_back_once_on_the_next_frame_even_while_paused()
    {
        using var game = Launch();
        // Stops game time, to show that the callbacks wait for a frame and not for scaled time.
        Time.Scale = 0f;
        List<string> calls = [];
        Pellix.WhenInitialized(() => calls.Add("ready"));
        Pellix.ShowInterstitial("Game_Won", () => calls.Add("interstitial"));
        Pellix.ShowCrossPromo(() => calls.Add("promo"), () => calls.Add("no promo"));
        // Nothing may call back from within the request itself; the answers come in the order of
        // asking on the next step.
        Assert.Empty(calls);

        game.Step();
        Assert.Equal(["ready", "interstitial", "no promo"], calls);
        game.Step(5);
        Assert.Equal(3, calls.Count);
    }

    /// <summary>
    /// Products are looked up by exact id: "Gems" is the title of "gems" and not an id, so it is
    /// unavailable even to a player who agrees.
    /// </summary>
    [Theory]
    [InlineData("gems", true, "bought gems")]
    [InlineData("gems", false, "Cancelled gems")]
    [InlineData("Gems", true, "ProductUnavailable Gems")]
    public void A_registered_listener_hears_once_how_a_purchase_ended(string product, bool agrees, string expected)
    {
        using var game = Launch();
        var (listener, gone) = (new Listener(), new Listener());
        Pellix.RegisterPurchaseDelegate(listener);
        // Registered twice on purpose: each event must still be heard once.
        Pellix.RegisterPurchaseDelegate(listener);
        Pellix.RegisterPurchaseDelegate(gone);
        // Taken off before the first frame, so it does not even hear that the store is ready.
        Pellix.UnregisterPurchaseDelegate(gone);
        game.Step();

        _player.Agrees = agrees;
        Pellix.Purchase(product);
        game.Step();

        Assert.Equal(["ready", expected], listener.Heard);
        Assert.Empty(gone.Heard);
    }

    [Fact]
    public void Events_are_logged_until_consent_is_withdrawn_and_that_outlasts_a_restart()
    {
        using (var game = Launch())
        {
            Pellix.GameFinished(true, 0, "4", new Dictionary<string, object> { ["Weapon"] = "Wand" });
            // Agrees is false unless set, so the player refuses here and the consent is withdrawn.
            // The event before this call is logged and the one after it is not.
            Pellix.ShowGDPRSettings();
            Pellix.GameStarted("5");
            game.Step();
        }

        using var next = Launch();
        // The refusal was stored by the first game, so this event must not add a second line to
        // the log.
        Pellix.GameStarted("5");

        var line = Assert.Single((_storage.Read("analytics.jsonl") ?? "").TrimEnd().Split('\n'));
        Assert.Equal(
            """{"Weapon":"Wand","completed":true,"score":0,"level":"4"}""",
            JsonNode.Parse(line)?["event"]?["properties"]?.ToJsonString()
        );
        Assert.Equal(2, Pellix.AppLaunchCount);
    }

    [Fact]
    public void F1_shows_the_debug_panel_for_a_while()
    {
        using var game = Launch();
        List<bool> states = [];
        Pellix.DebugPanelStateChanged.Add(states.Add);
        game.Engine.Input.PressKey(Key.F1);
        // Long enough for the panel to close by itself, which gives the second, false state.
        game.Run(5f);

        Assert.Equal([true, false], states);
    }

    private TestEngine Launch()
    {
        var game = new TestEngine(storage: _storage);
        // Set before the test makes any request, as purchases and consent are answered through
        // these two.
        var standIn = Assert.IsType<StandInPublisher>(game.Engine.Publisher);
        (standIn.Panels, standIn.Catalogue) = (_player, [new Product("gems", "Gems", 0.99m)]);
        return game;
    }

    /// <summary>
    /// Answers each question at once with Agrees, so a test decides the outcome beforehand.
    /// </summary>
    private sealed class Player : IStandInPanels
    {
        public bool Agrees { get; set; }

        public void PlayVideo(Action<bool> answer) => answer(Agrees);

        public void ConfirmPurchase(Product product, Action<bool> answer) => answer(Agrees);

        public void AskConsent(bool current, Action<bool> answer) => answer(Agrees);
    }

    private sealed class Listener : IPurchaseListener
    {
        public List<string> Heard { get; } = [];

        public void OnPurchaseComplete(string productId) => Heard.Add($"bought {productId}");

        public void OnPurchaseFailure(PurchaseFailure reason, string productId) => Heard.Add($"{reason} {productId}");

        public void OnInitializeSuccess() => Heard.Add("ready");

        public void OnInitializeFailure(PurchaseFailure reason) => Heard.Add("no store");
    }
}
