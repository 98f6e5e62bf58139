/*
 * Shows, on its UI event, either the countdown of the chest being unlocked or a line of text about
 * the chests, with the SDK's cross promotion alongside. ShowChests picks between the two and
 * records the choice in _hasChest, which decides whether OnUpdate keeps refreshing. Show and Hide
 * bring the promotion up and down together with the popup.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Popups;

/// <summary>Greets a player who has left the home page alone with the state of the chests and the SDK's promotion.</summary>
public sealed class AFKAdPopUp : BaseScreen
{
    private readonly TimerText _countdown = new();
    private bool _hasChest;

    public required Label ChestReadyText { get; init; }
    public required Node ChestTimerParent { get; init; }
    public required Label ChestTimer { get; init; }

    public override void Show()
    {
        ShowChests();
        base.Show();
        Pellix.ShowCrossPromo();
    }

    public override void Hide()
    {
        UIEvents.HideAFKPopUP();
        Pellix.HideCrossPromo();
        base.Hide();
    }

    protected override void OnFirstFrame()
    {
        UIEvents.OnShowAFKPopUP.Listen(this, Show);
        Hide();
    }

    protected override void OnUpdate()
    {
        // Once the chest is no longer unlocking, the last refresh swaps the countdown for the text
        // and clears the flag, so the polling ends until the next Show.
        if (_hasChest)
            ShowChests();
    }

    private void ShowChests()
    {
        var chests = ChestsManager.Required;
        _hasChest = chests.GetCurrentUnlockChestIndex() != ChestsSave.NoSlot;
        (ChestReadyText.Node.Active, ChestTimerParent.Active) = (!_hasChest, _hasChest);

        if (_hasChest)
            _countdown.Show(ChestTimer, chests.TimeBeforeUnlockIsReady());
        else
            ChestReadyText.Text =
                chests.GetCollectedChestsCount() > 0 ? "Chests Ready To Unlock" : "Play To Unlock Chests";
    }
}
