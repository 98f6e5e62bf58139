/*
 * Shows the chest of one slot and offers to start its timer, shorten or skip the wait with a
 * video, or pay gems. Show stores the slot index, which the later clicks and the video's callback
 * work on, then fills the popup. While that slot is unlocking, OnUpdate keeps the video button's
 * wording current and closes the popup when the unlock is over. Gems and a video that leaves no
 * wait both end in OpenAtOnce.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Store;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Graphics;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>The details of a chest in a slot, where its unlock is started or sped up.</summary>
public sealed class ExtendedChestPopup : BaseScreen
{
    private const float GuideDelaySeconds = 0.25f;

    private int _index;
    /// <summary>
    /// Whether this slot was unlocking when the popup was filled. OnUpdate needs it to tell an
    /// unlock that has ended from one that never began, or the popup of a locked chest would close
    /// at once.
    /// </summary>
    private bool _isUnlockingAChest;

    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required Label Description { get; init; }
    public required UnlockCountdown Timer { get; init; }
    public required RectNode UnlockButton { get; init; }
    public required Node RVButton { get; init; }
    public required Node GemButton { get; init; }
    public required UnlockChestGemCostHandler GemCost { get; init; }

    /// <summary>What the video button shows while a video only shortens the wait.</summary>
    public required Node SpeedUpRVParts { get; init; }

    /// <summary>What the video button shows when a video opens the chest.</summary>
    public required Node SpeedUpRVUnlockText { get; init; }

    /// <summary>The rows of the common cards, the coins, the rare cards and the epic cards.</summary>
    public required IReadOnlyList<ExtendedStatItemHandler> StatsItems { get; init; }

    public required Sprite DefaultCardIcon { get; init; }
    public required Sprite RareCardIcon { get; init; }
    public required Sprite EpicCardIcon { get; init; }
    public required Sprite CoinIcon { get; init; }

    private static ChestsManager Chests => ChestsManager.Required;

    private bool IsThisSlotUnlocking => Chests.GetCurrentUnlockChestIndex() == _index;

    public static void RefreshChestNotification()
    {
        // Cancelled even when no new notice follows, so that a shortened wait leaves none behind
        // at the old time.
        NotificationsHelper.CancelChestNotification();
        // Rounded up: a notice that says the chest has unlocked must not come before it has.
        var minutes = (int)Math.Ceiling(Chests.TimeBeforeUnlockIsReady().TotalMinutes);
        // 61 seconds left round up to 2 minutes and send a notice; 60 seconds make 1 and send
        // none.
        if (minutes > 1)
            NotificationsHelper.SendChestNotification(minutes);
    }

    public void Show(ChestConfig config, int index)
    {
        // Set first, because ShowUnlockState asks through it whether this slot is the one
        // unlocking.
        _index = index;
        Show();
        (Title.Text, Icon.Sprite) = (config.Name, config.IconClosed);
        ShowContents(ChestPreview.Of(config, XPManager.Required.CurrentLevel()));
        ShowUnlockState(config);
        GemCost.SetConfig(config, index);
        // Checked after ShowUnlockState, which decides whether there is an unlock button to point
        // at.
        if (DataManager.ShouldTriggerChestTutorial && UnlockButton.Active)
            GuideToUnlock().Forget();
    }

    public void OnOpenClicked()
    {
        Chests.StartChestTimer(_index);
        Hide();
        RefreshChestNotification();
    }

    public void OnRVClicked() => Pellix.ShowRewardedVideo("ChestFasterUnlock", OnRVDone);

    public void OnGemClicked()
    {
        if (Chests.GetCollectedChest(_index) is not { } chest)
            return;

        var cost = TovraIAPManager.GetChestUnlockCost(chest, _index);
        // A balance equal to the cost is enough. Short of it, the popup gives way to the shop's
        // gem page, or stays open if the shop is disabled.
        if (DataManager.Gems >= cost)
        {
            DataManager.ModifyGems(-cost, SourceTags.ChestUnlock);
            OpenAtOnce();
        }
        else if (TovraIAPManager.ShopEnabled())
        {
            Hide();
            ShopScreen.OpenAt(ShopScreen.Category.Gems, animated: false);
        }
    }

    protected override void OnCreate()
    {
        ChestEvents.OnChestPopup.Listen(this, Show);
        Hide();
    }

    protected override void OnUpdate()
    {
        if (!_isUnlockingAChest)
            return;

        if (IsThisSlotUnlocking)
            ShowVideoEffect(opensChest: Chests.TimeBeforeUnlockIsReady() <= ChestsManager.TimeSavedByVideo);
        else
            Hide();
    }

    private static void ShowRow(ExtendedStatItemHandler row, Sprite icon, int amount, string toolTip)
    {
        row.Node.Active = amount > 0;
        row.Setup(icon, $"{amount}", next: "", showArrow: false, toolTip, materialOnUpgrade: true);
    }

    private void ShowContents(ChestPreview contents)
    {
        ShowRow(StatsItems[0], DefaultCardIcon, contents.CommonCards, "Minimum common cards");
        ShowRow(StatsItems[1], CoinIcon, contents.Coins, "Quantity of coins");
        ShowRow(StatsItems[2], RareCardIcon, contents.RareCards, "Minimum rare cards");
        ShowRow(StatsItems[3], EpicCardIcon, contents.EpicCards, "Minimum epic cards");
    }

    private void ShowUnlockState(ChestConfig config)
    {
        var canStart = Chests.GetCurrentUnlockChestIndex() == ChestsSave.NoSlot;
        // A chest whose whole duration is less than a video saves can be opened by one video, even
        // while another chest is unlocking.
        var isShort = config.GetDuration() < ChestsManager.TimeSavedByVideo.TotalMinutes;
        _isUnlockingAChest = IsThisSlotUnlocking;

        // Switched off and on again so that the countdown's OnEnable runs even if it was enabled
        // before. It resets the ticker and writes the time left over the full duration set in
        // between. For a chest that is not unlocking it stays off, and the duration stands.
        Timer.Enabled = false;
        Timer.Text.Text = config.DurationLabel();
        Timer.Enabled = _isUnlockingAChest;
        Description.Text =
            _isUnlockingAChest ? "Your chest will be unlocked soon!"
            : canStart ? "Open the chest to get great rewards!"
            : "Another chest is unlocking!";
        UnlockButton.Active = canStart;
        // With no unlock running, only the unlock button shows. While this slot unlocks, the video
        // is offered; while another does, only for a short chest. Gems are offered in both of
        // those cases if the shop's configuration is enabled.
        RVButton.Active = _isUnlockingAChest || (!canStart && isShort);
        GemButton.Active = !canStart && RemoteConfigLoader.IAPShopConfig.IsEnabled;
        // Right for a short chest in a waiting slot, which a video opens outright. For a running
        // unlock, the OnUpdate call below corrects it at once from the time left.
        ShowVideoEffect(opensChest: true);
        OnUpdate();
    }

    private void ShowVideoEffect(bool opensChest) =>
        (SpeedUpRVUnlockText.Active, SpeedUpRVParts.Active) = (opensChest, !opensChest);

    private async Task GuideToUnlock()
    {
        var highlight = TutorialHighlightScreen.Required;
        highlight.ShowBlocker();
        await UsefulExtensions.WaitSeconds(GuideDelaySeconds);
        highlight.HideBlocker();
        // The popup can be closed during the delay, so the button is checked again before it is
        // highlighted.
        if (!UnlockButton.IsActiveInHierarchy)
            return;

        highlight.Show(
            UnlockButton,
            () =>
            {
                OnOpenClicked();
                UIEvents.ShowChestTutorialPartThree();
            }
        );
    }

    private void OnRVDone(bool success)
    {
        if (!success)
            return;

        // On the running unlock, a video opens the chest only if no time is left after it. A slot
        // that is not unlocking skips this and opens straight away.
        if (IsThisSlotUnlocking)
        {
            Chests.OnRVTimerTaken();
            RefreshChestNotification();
            if (Chests.TimeBeforeUnlockIsReady() > TimeSpan.Zero)
                return;
        }
        OpenAtOnce();
    }

    private void OpenAtOnce()
    {
        // The notice belongs to the running unlock. Opening a short chest in slot 2 while slot 0
        // counts down must leave slot 0's notice in place.
        if (IsThisSlotUnlocking)
            NotificationsHelper.CancelChestNotification();
        Chests.Save.SetChestUnlocked(_index, true);
        ChestOpenings.OpenSlot(_index);
        Hide();
    }
}
