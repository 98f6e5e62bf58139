namespace Tovra.Content.Screens;

/// <summary>Every screen of the game, and what is drawn over what.</summary>
internal static class ScreenCatalog
{
    public static IReadOnlyList<ScreenTemplate> Templates =>
        [
            new(ScreenType.AFKADPopUp, MenuPopups.Idle),
            new(ScreenType.GenericPopUp, MenuPopups.Question),
            new(ScreenType.SettingsScreen, SettingsViews.Popup),
            new(ScreenType.LevelUpPopup, CastleLevelViews.Popup),
            new(ScreenType.BottomBar, BottomBar.Build),
            new(ScreenType.GamePlayScreen, LevelFrame.Build),
            new(ScreenType.BoosterSelectScreen, BoosterScreens.Choice),
            new(ScreenType.CardAnimationScreen, BoosterScreens.CardAnimation),
            new(ScreenType.ChooseBoosterExperienceBar, BoosterScreens.ExperienceBar),
            new(ScreenType.VictoryScreen, EndScreens.Victory),
            new(ScreenType.WinScreen, EndScreens.Win),
            new(ScreenType.LoseScreen, EndScreens.Lose),
            new(ScreenType.MysteryLootPopup, MysteryLootScreen.Build),
            new(ScreenType.HasChestToOpenPopup, ChestPopups.ToOpen),
            new(ScreenType.ExtendedChestPopup, ChestPopups.Details),
            new(ScreenType.ChestOpeningView, ChestOpeningScreen.Build),
            new(ScreenType.OrganiseDefense, LayoutPage.Build),
            new(ScreenType.DeckGlobalView, DeckPage.Build),
            new(ScreenType.ExtendedCardStatsPopup, CardPopups.Stats),
            new(ScreenType.UpgradeCardAnimScreen, CardPopups.Upgrade),
            new(ScreenType.HomeScreen, HomePage.Build),
            new(ScreenType.DailyReward, DailyRewardsPopup.Build),
            new(ScreenType.MetaScreen, MetaPage.Build),
            new(ScreenType.TopBar, TopBar.Build),
        ];

    public static IReadOnlyList<ScreenType> BackToFront =>
        [
            ScreenType.GamePlayScreen,
            ScreenType.CardAnimationScreen,
            ScreenType.VictoryScreen,
            ScreenType.BoosterSelectScreen,
            ScreenType.ChooseBoosterExperienceBar,
            ScreenType.HomeScreen,
            ScreenType.OrganiseDefense,
            ScreenType.DeckGlobalView,
            ScreenType.ShopScreen,
            ScreenType.MetaScreen,
            ScreenType.BottomBar,
            ScreenType.TopBar,
            ScreenType.MysteryLootPopup,
            ScreenType.WinScreen,
            ScreenType.LoseScreen,
            ScreenType.DailyReward,
            ScreenType.FortuneWheelScreen,
            ScreenType.HasChestToOpenPopup,
            ScreenType.ExtendedChestPopup,
            ScreenType.ExtendedCardStatsPopup,
            ScreenType.UpgradeCardAnimScreen,
            ScreenType.SpecialPackScreen,
            ScreenType.InstantIAPScreen,
            ScreenType.AFKADPopUp,
            ScreenType.ChestOpeningView,
            ScreenType.LevelUpPopup,
            ScreenType.SettingsScreen,
            ScreenType.GenericPopUp,
            ScreenType.IAPWaitScreen,
        ];
}
