/*
 * Shows how many free chests are left and, on a click, takes one off the saved count and opens it.
 * The kind is the configured one or, with FreeChestUpgrade on, the result of RollImprovement. The
 * count lives in the save, so Refresh reads it again after a click, on enabling and on a switch to
 * the home page.
 */
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>The home page's button that hands out the free chests of the day.</summary>
public sealed class FreeChestHandler : Widget
{
    public required Node FreeChestUI { get; init; }
    public Label? FreeChestCount { get; init; }

    private static ChestsGlobalConfig Config => ChestsManager.Required.Config;

    private static ChestsSave Save => ChestsManager.Required.Save;

    public void OnFreeChestClicked()
    {
        if (Save.FreeChestCount <= 0)
            return;

        Save.FreeChestCount--;
        var kind = RemoteConfigLoader.IAPShopConfig.FreeChestUpgrade ? RollImprovement() : Config.FreeChest;
        ChestOpenings.Open(kind, upgradedFrom: Config.FreeChest);
        Refresh();
    }

    protected override void OnCreate() =>
        UIEvents.OnScrollMenuSwitch.Listen(
            this,
            page =>
            {
                if (page == ScrollMenus.Home)
                    Refresh();
            }
        );

    protected override void OnEnable() => Refresh();

    private static ChestConfig RollImprovement()
    {
        // Each entry's share is taken off the roll, and the one that brings it below zero wins.
        // With shares of 0.1 and 0.2, a roll of 0.25 falls to 0.15, then to -0.05, and gives the
        // second chest. A roll that outlasts them gives the plain one.
        var roll = Rng.Rules.Value();
        foreach (var (percent, chest) in Config.FreeChestImprovements)
        {
            roll -= percent;
            if (roll < 0f)
                return chest;
        }
        return Config.FreeChest;
    }

    private void Refresh()
    {
        FreeChestUI.Active = Save.FreeChestCount > 0;
        FreeChestCount?.Text = $"{Save.FreeChestCount}/{Config.MaxFreeChests}";
    }
}
