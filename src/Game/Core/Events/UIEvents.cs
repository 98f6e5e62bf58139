/*
 * Connects the code that wants a page, popup or guided step with the screen that shows it, so
 * neither needs a reference to the other. A caller uses a raising method, which passes its
 * arguments unchanged to the static signal behind it; screens listen to that signal, as
 * ChooseCardExperienceBar does in its first frame. Signals are created on first access and stay
 * for later callers. Some carry a callback, through which the listener hands control back to the
 * flow that raised them.
 */
using Tovra.Game.Core.Menu;
using Tovra.Game.Core.Popups;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Store.Packs;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Events;

/// <summary>Messages that open and close pages, popups and guided steps.</summary>
public static class UIEvents
{
    public static Signal<BottomBarScreen.ScrollMenus> OnScrollMenuSwitch => field ??= new();
    public static Signal<ShopScreen.Category, bool> OnScrollShopCategory => field ??= new();
    public static Signal<IAPPurchaseConfig> OnInstantIAPPopupShow => field ??= new();
    public static Signal OnSpecialPackPopupShow => field ??= new();
    public static Signal OnLevelUpClose => field ??= new();
    public static Signal OnFortuneWheelShow => field ??= new();
    public static Signal<DeckCardInstance, Action> OnUpgradeCardAnimShow => field ??= new();
    public static Signal OnShowSettings => field ??= new();
    public static Signal OnHideSettings => field ??= new();
    public static Signal OnGameUIShow => field ??= new();
    public static Signal OnOnboardingShow => field ??= new();
    public static Signal<Action?> OnMysteryLoot => field ??= new();
    /// <summary>
    /// GameManager sets IsBoosterSelection on this signal and clears it on
    /// OnBoosterSelectionScreenClosed, so the two have to be raised in pairs or the flag stays set.
    /// </summary>
    public static Signal OnBoosterSelectionScreenOpened => field ??= new();
    public static Signal OnMysteryScreenClosed => field ??= new();
    public static Signal OnBoosterSelectionScreenClosed => field ??= new();
    public static Signal OnShowReturnToMainTutorial => field ??= new();
    public static Signal OnShowOrganiseDefenseButtonTutorial => field ??= new();
    public static Signal OnShowChestTutorialPartThree => field ??= new();
    public static Signal OnShowAFKPopUP => field ??= new();
    public static Signal OnHideAFKPopUP => field ??= new();
    public static Signal OnShowGoToDeckTutorial => field ??= new();
    public static Signal<float, float, Action?> OnShowCardExperience => field ??= new();
    public static Signal OnHideCardExperience => field ??= new();
    public static Signal<string> OnClosedChestOpening => field ??= new();
    public static Signal OnDailyReward => field ??= new();
    public static Signal OnShowVictoryScreen => field ??= new();
    public static Signal OnHideVictoryScreen => field ??= new();
    public static Signal<PopUpConfig> OnShowPopUp => field ??= new();
    public static Signal OnForceShowOrganiseTutorial => field ??= new();

    /// <summary>
    /// GameManager listens too and tracks a menu switch only when the menu differs from the last
    /// one, so raising the same menu twice is counted once.
    /// </summary>
    public static void SwitchScrollMenu(BottomBarScreen.ScrollMenus menu) => OnScrollMenuSwitch.Raise(menu);

    public static void ScrollShopCategory(ShopScreen.Category category, bool animated) =>
        OnScrollShopCategory.Raise(category, animated);

    public static void ShowInstantIAPPopup(IAPPurchaseConfig config) => OnInstantIAPPopupShow.Raise(config);

    public static void ShowSpecialPackPopup() => OnSpecialPackPopupShow.Raise();

    public static void ShowOnLevelUpClose() => OnLevelUpClose.Raise();

    public static void ShowFortuneWheelPopup() => OnFortuneWheelShow.Raise();

    public static void ShowUpgradeCardAnimPopup(DeckCardInstance card, Action callback) =>
        OnUpgradeCardAnimShow.Raise(card, callback);

    public static void ShowSettings() => OnShowSettings.Raise();

    public static void HideSettings() => OnHideSettings.Raise();

    /// <summary>
    /// Raised when a level begins and again after a revive, so a listener should expect it while
    /// the battle is already under way.
    /// </summary>
    public static void ShowGameUI() => OnGameUIShow.Raise();

    public static void ShowOnboarding() => OnOnboardingShow.Raise();

    /// <summary>
    /// The callback carries the game on: EnemyController passes the step to the boosters or the
    /// next wave, and GameManager passes the loss screen for beginners. A listener that never
    /// invokes it leaves the level stuck.
    /// </summary>
    public static void ShowOnMysteryLoot(Action? onClosed) => OnMysteryLoot.Raise(onClosed);

    public static void BoosterSelectionScreenOpened() => OnBoosterSelectionScreenOpened.Raise();

    public static void MysteryLootClosed() => OnMysteryScreenClosed.Raise();

    public static void BoosterSelectionScreenClosed() => OnBoosterSelectionScreenClosed.Raise();

    public static void ShowReturnToMainTutorial() => OnShowReturnToMainTutorial.Raise();

    public static void ShowOrganiseDefenseButtonTutorial() => OnShowOrganiseDefenseButtonTutorial.Raise();

    public static void ShowChestTutorialPartThree() => OnShowChestTutorialPartThree.Raise();

    public static void ShowAFKPopUP() => OnShowAFKPopUP.Raise();

    public static void HideAFKPopUP() => OnHideAFKPopUP.Raise();

    public static void ShowGoToDeckTutorial() => OnShowGoToDeckTutorial.Raise();

    /// <summary>
    /// The percentages are fractions from 0 to 1, not 0 to 100. EnemyController moves the bar by
    /// one wave's share: with a booster every 3 waves, the first wave gives 0 to 0.33 and the third
    /// 0.67 to 1. The callback leads on to the mystery loot or the boosters, so it has to run for
    /// the next wave to start.
    /// </summary>
    public static void ShowCardExperience(float startPercentage, float endPercentage, Action? onComplete) =>
        OnShowCardExperience.Raise(startPercentage, endPercentage, onComplete);

    /// <summary>
    /// EnemyController raises this from within the callback when no booster follows, and otherwise
    /// only after the player has picked one.
    /// </summary>
    public static void HideCardExperience() => OnHideCardExperience.Raise();

    public static void ClosedChestOpening(string chestID) => OnClosedChestOpening.Raise(chestID);

    public static void ShowOnDailyReward() => OnDailyReward.Raise();

    public static void ShowVictoryScreen() => OnShowVictoryScreen.Raise();

    public static void HideVictoryScreen() => OnHideVictoryScreen.Raise();

    public static void ShowPopUp(PopUpConfig config) => OnShowPopUp.Raise(config);

    public static void ForceShowOrganiseTutorial() => OnForceShowOrganiseTutorial.Raise();
}
