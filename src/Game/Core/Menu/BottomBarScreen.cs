/*
 * Runs the tab bar of the menus. The home, deck and shop handlers raise a page switch through
 * UIEvents and leave it to the pages to react, while the layout tab opens its own screen.
 * Level-ups, opened chests and changed card selections lead to RefreshTabs, which redraws the
 * layout and shop tabs from the remote config and the player's progress. The guided steps go
 * through the same handlers and then click the tab itself.
 */
using System.Numerics;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Store;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Menu;

/// <summary>The tabs that switch between the pages of the menus.</summary>
public sealed partial class BottomBarScreen : BaseScreen
{
    public required Button DeckButton { get; init; }
    public required Button OrganiseYourDefenseButton { get; init; }
    public required Button HomeButton { get; init; }

    /// <summary>The layout tab's picture; without the layout, that tab only says that more is coming.</summary>
    public required Image ComingSoonIcon { get; init; }

    public required Label ComingSoonText { get; init; }

    /// <summary>Covers the layout tab while it is locked.</summary>
    public required Button ComingSoonFeedback { get; init; }

    public required Image ShopImage { get; init; }

    /// <summary>Covers the shop tab while it is locked.</summary>
    public required Button ShopcomingSoonFeedback { get; init; }

    /// <summary>
    /// The layout tab's picture when both the layout and the shop are turned off.
    /// </summary>
    public required Sprite DefaultIcon { get; init; }
    public required Sprite OrganiseScreenIcon { get; init; }
    /// <summary>
    /// Serves both tabs, the layout and the shop, while they are locked.
    /// </summary>
    public required Sprite OrganiseScreenLockIcon { get; init; }
    public required Sprite ShopScreenIcon { get; init; }
    public required ParticleEmitter UnlockFX { get; init; }

    /// <summary>Holds the shop tab's badge.</summary>
    public required Node IAPNotifs { get; init; }

    private static bool HasShop => RemoteConfigLoader.IAPShopConfig.IsEnabled;

    private static bool HasLayout => RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled;

    /// <summary>
    /// Needs the feature turned on and an obstacle card selected; the deck is not asked when the
    /// feature is off.
    /// </summary>
    private static bool CanOrganise =>
        HasLayout && DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardObstacleConfig)) is not null;

    public override void Show()
    {
        base.Show();
        RefreshTabs().Forget();
        // GoToDeck leaves this flag set. ReturnHome clears it before switching to the home page,
        // or the Show that follows would point at the deck again.
        if (DataManager.ShouldShowWeaponTutorial)
            Highlight.Show(DeckButton.Rect, GoToDeck);
    }

    public void OnHomeClicked()
    {
        CardCameraController.Instance?.DeactivateAll();
        UIEvents.SwitchScrollMenu(ScrollMenus.Home);
    }

    public void OnDeckClicked() => UIEvents.SwitchScrollMenu(ScrollMenus.Deck);

    public void OnShopClicked()
    {
        if (TovraIAPManager.ShopEnabled())
            UIEvents.SwitchScrollMenu(ScrollMenus.Shop);
    }

    public void OnShowObstacleClicked()
    {
        // Without a selected obstacle card the tap does nothing.
        if (CanOrganise)
            OrganiseDefenseScreen.Open();
    }

    public void OnLevelUpClose()
    {
        // The equality keeps the effect to the one level that unlocks the shop: if that is 5,
        // closing the note of level 6 only refreshes the tabs.
        if (HasShop && XPManager.Required.CurrentLevel() == TovraIAPManager.ShopUnlockLevel)
        {
            UnlockFX.Node.Position = ShopImage.Node.Position;
            UnlockFX.Play();
            ShopImage.Node.PunchScale(new Vector3(0.35f), 1f, vibrato: 5);
        }
        RefreshTabs().Forget();
    }

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        UIEvents.OnOnboardingShow.Listen(this, Show);
        UIEvents.OnGameUIShow.Listen(this, Hide);
        UIEvents.OnShowReturnToMainTutorial.Listen(this, ShowReturnTutorial);
        UIEvents.OnShowGoToDeckTutorial.Listen(this, ShowDeckTutorial);
        UIEvents.OnShowOrganiseDefenseButtonTutorial.Listen(this, () => ShowOrganiseButtonTutorial().Forget());
        UIEvents.OnClosedChestOpening.Listen(this, OnChestLooted);
        UIEvents.OnLevelUpClose.Listen(this, OnLevelUpClose);
        ChestEvents.OnChestOpened.Listen(this, () => RefreshTabs().Forget());
        CardEvents.OnSelectionChanged.Listen(this, () => RefreshTabs().Forget());
        // Keeps the bar out of sight until OnFirstFrame or an event shows it.
        Hide();
        RefreshTabs().Forget();
    }

    protected override void OnFirstFrame() => Show();

    private void OnScrollMenu(ScrollMenus menu)
    {
        // Other pages leave the bar as it is, since the player needs it to move between them;
        // OnGameUIShow is what hides it.
        if (menu == ScrollMenus.Home)
            Show();
    }

    private async Task RefreshTabs()
    {
        // Reads the state one frame after the call, so that what other listeners of the same event
        // change meanwhile is counted. Callers don't wait for it, and overlapping calls only set
        // the same values again.
        await Delay.NextFrame();
        RefreshLayoutTab();
        if (HasShop)
            RefreshShopTab();
    }

    private void RefreshLayoutTab()
    {
        // NavigationButton.IsOffered drops the layout page when only the shop is on, so this text
        // is needed just when both are off.
        if (!HasLayout && !HasShop)
        {
            (ComingSoonText.Text, ComingSoonIcon.Sprite) = ("COMING SOON", DefaultIcon);
            ComingSoonFeedback.Node.Active = false;
            return;
        }

        var open = OrganiseDefenseManager.HasObstacleCard;
        (ComingSoonText.Text, ComingSoonIcon.Sprite) = ("TACTICS", open ? OrganiseScreenIcon : OrganiseScreenLockIcon);
        ComingSoonFeedback.Node.Active = !open;
    }

    private void RefreshShopTab()
    {
        // Picture, badge and cover follow the same test: an open shop has its badge and no cover,
        // a locked one the reverse.
        ShopImage.Sprite = TovraIAPManager.ShopEnabled() ? ShopScreenIcon : OrganiseScreenLockIcon;
        (IAPNotifs.Active, ShopcomingSoonFeedback.Node.Active) = (
            TovraIAPManager.ShopEnabled(),
            !TovraIAPManager.ShopEnabled()
        );
    }
}
