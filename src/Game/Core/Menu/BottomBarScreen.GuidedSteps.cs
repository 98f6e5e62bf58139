using Tovra.Game.Core.Common;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Menu;

// The guided steps that point at a tab. Each ends by clicking the tab, so that whatever else listens to it runs too.
public sealed partial class BottomBarScreen
{
    private static TutorialHighlightScreen Highlight => TutorialHighlightScreen.Required;

    /// <summary>Points at the deck tab; the deck page goes on from there with a step of its own.</summary>
    public void ShowDeckTutorial() => PointAt(DeckButton, GoToDeck);

    public void ShowReturnTutorial() => PointAt(HomeButton, ReturnHome);

    public async Task ShowOrganiseButtonTutorial()
    {
        await UsefulExtensions.WaitSeconds(2f);
        Highlight.HideBlocker();
        PointAt(OrganiseYourDefenseButton, GoToLayout);
    }

    /// <summary>Starts the layout's guided steps when the chest with the first obstacle card has been opened.</summary>
    public void OnChestLooted(string chestID)
    {
        if (chestID != ChestsManager.Required.Config.GetOrganiseTutorialID())
            return;

        RefreshTabs().Forget();
        if (!CanOrganise || OrganiseDefenseManager.Required.HasShownDefensesTutorial)
            return;

        OrganiseDefenseManager.Required.HasShownDefensesTutorial = true;
        if (!DeckManager.Required.DecKGlobalViewOpen)
            Highlight.Show(DeckButton.Rect, GoToObstacleCards);
    }

    private static void PointAt(Button tab, Action onTap)
    {
        var (place, size) = (tab.Node.Position, tab.Rect.Size);
        Highlight.Show(place.X, place.Y, size.X, size.Y, onTap);
    }

    private void GoToDeck()
    {
        OnDeckClicked();
        DeckButton.Click();
    }

    private void ReturnHome()
    {
        if (DataManager.ShouldShowWeaponTutorial)
            DataManager.ShouldShowWeaponTutorial = false;

        OnHomeClicked();
        Highlight.Hide();
        HomeButton.Click();
    }

    private void GoToObstacleCards()
    {
        OrganiseDefenseManager.Required.ShowingDefenseTutorial = true;
        Highlight.Hide();
        OnDeckClicked();
        DeckButton.Click();
    }

    private void GoToLayout()
    {
        OnShowObstacleClicked();
        Highlight.Hide();
        OrganiseDefenseManager.Required.ShouldShowOrganiseTutorial = false;
        OrganiseYourDefenseButton.Click();
    }
}
