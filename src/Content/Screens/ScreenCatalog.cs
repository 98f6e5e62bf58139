/*
 * Lists the game's screens as pairs of a screen type and the method that builds it. The builders
 * are passed as methods and not called here, so reading the list creates no screen. A new screen
 * needs an entry whose position suits what it must cover.
 */
using Tovra.Content.Screens.Chests;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Layout;
using Tovra.Content.Screens.Level;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Rewards;
using Tovra.Content.Screens.Store;
using Tovra.Game.Core.Screens;

namespace Tovra.Content.Screens;

/// <summary>Every screen of the game, from the back to the front: each is drawn over those before it.</summary>
internal static class ScreenCatalog
{
    /// <summary>
    /// Position alone decides what covers what. The bottom and top bars follow the pages such as
    /// HomeScreen and ShopScreen, so they stay visible over them, and they precede popups such as
    /// SettingsScreen, which cover them. IAPWaitScreen is last and lies over everything, including
    /// the offers. Each read makes a new list, so keep the result if the same template objects are
    /// needed twice.
    /// </summary>
    public static IReadOnlyList<ScreenTemplate> BackToFront =>
        [
            new(ScreenType.GamePlayScreen, LevelFrame.Build),
            new(ScreenType.CardAnimationScreen, BoosterScreens.CardAnimation),
            new(ScreenType.VictoryScreen, EndScreens.Victory),
            new(ScreenType.BoosterSelectScreen, BoosterScreens.Choice),
            new(ScreenType.ChooseBoosterExperienceBar, BoosterScreens.ExperienceBar),
            new(ScreenType.HomeScreen, HomePage.Build),
            new(ScreenType.OrganiseDefense, LayoutPage.Build),
            new(ScreenType.DeckGlobalView, DeckPage.Build),
            new(ScreenType.ShopScreen, ShopPage.Build),
            new(ScreenType.MetaScreen, MetaPage.Build),
            new(ScreenType.BottomBar, BottomBar.Build),
            new(ScreenType.TopBar, TopBar.Build),
            new(ScreenType.MysteryLootPopup, MysteryLootScreen.Build),
            new(ScreenType.WinScreen, EndScreens.Win),
            new(ScreenType.LoseScreen, EndScreens.Lose),
            new(ScreenType.DailyReward, DailyRewardsPopup.Build),
            new(ScreenType.FortuneWheelScreen, WheelPopup.Build),
            new(ScreenType.HasChestToOpenPopup, ChestPopups.ToOpen),
            new(ScreenType.ExtendedChestPopup, ChestPopups.Details),
            new(ScreenType.ExtendedCardStatsPopup, CardPopups.Stats),
            new(ScreenType.UpgradeCardAnimScreen, CardPopups.Upgrade),
            new(ScreenType.SpecialPackScreen, OfferViews.SpecialPack),
            new(ScreenType.InstantIAPScreen, OfferViews.InstantPack),
            new(ScreenType.AFKADPopUp, MenuPopups.Idle),
            new(ScreenType.ChestOpeningView, ChestOpeningScreen.Build),
            new(ScreenType.LevelUpPopup, CastleLevelViews.Popup),
            new(ScreenType.SettingsScreen, SettingsViews.Popup),
            new(ScreenType.GenericPopUp, MenuPopups.Question),
            new(ScreenType.IAPWaitScreen, OfferViews.Wait),
        ];
}
