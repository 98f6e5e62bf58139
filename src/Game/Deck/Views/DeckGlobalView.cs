using System.Numerics;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Deck.Views;

/// <summary>The deck page of the main menu: a row of cards for each card type.</summary>
public sealed class DeckGlobalView : BaseScreen
{
    /// <summary>Lets the tiles spring up before a guided step points at one.</summary>
    private const float GuideDelaySeconds = 0.25f;

    private bool _opening;

    public required CardTypeView MeleeTypeView { get; init; }
    public required CardTypeView RangeTypeView { get; init; }
    public required CardTypeView WeaponTypeView { get; init; }
    public required ObstacleCardView ObstacleTypeView { get; init; }

    /// <summary>Stands in for the obstacle row until the first of its cards is found.</summary>
    public required Node ObstaclesComingSoon { get; init; }

    public required ScrollView Scroll { get; init; }

    private CardTypeView[] Rows => [MeleeTypeView, RangeTypeView, WeaponTypeView];

    public override void Show()
    {
        if (_opening)
            return;

        DeckManager.Required.DecKGlobalViewOpen = _opening = true;
        base.Show();
        Refresh();
        if (GuidedRow() is { } row)
            Run(Guide(row));
        else
            ShowAllRows();
    }

    public override void Hide()
    {
        if (!_opening)
            return;

        DeckManager.Required.DecKGlobalViewOpen = _opening = false;
        base.Hide();
    }

    public void Refresh()
    {
        if (!_opening)
            return;

        MeleeTypeView.Refresh(typeof(DeckCardMeleeConfig));
        RangeTypeView.Refresh(typeof(DeckCardRangeConfig));
        WeaponTypeView.Refresh(typeof(DeckCardWeaponConfig));
        RefreshObstacles();
    }

    /// <summary>Scrolls the page: 0 is its bottom and 1 its top.</summary>
    public void SetScroll(float x) => Scroll.NormalizedPosition = new Vector2(0f, x);

    protected override void OnCreate()
    {
        Node.Active = false;
        CardEvents.OnSetDeckScreenScroll.Listen(this, SetScroll);
        UIEvents.OnScrollMenuSwitch.Listen(this, OnPageSwitch);
        ChestEvents.OnChestOpened.Listen(this, Refresh);
        CurrencyEvents.OnCoinsUpdated.Listen(this, Refresh);
        CardEvents.OnSelectionChanged.Listen(this, Refresh);
    }

    /// <summary>Another row's guided step has the page to itself.</summary>
    private void RefreshObstacles()
    {
        var isOffered = RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled && GuidedRow() is null;
        ObstacleTypeView.Node.Active = isOffered && OrganiseDefenseManager.HasObstacleCard;
        ObstaclesComingSoon.Active = isOffered && !OrganiseDefenseManager.HasObstacleCard;
        if (ObstacleTypeView.Node.Active)
            ObstacleTypeView.Refresh(typeof(DeckCardObstacleConfig));
    }

    private void OnPageSwitch(ScrollMenus page)
    {
        if (page == ScrollMenus.Deck)
            Show();
        else
            Hide();
    }

    /// <summary>The row of the guided step that is due. The melee step waits until its card has come out of the chest.</summary>
    private CardTypeView? GuidedRow()
    {
        if (DataManager.ShouldTriggerChestTutorial && MeleeTypeView.FirstTile?.Card?.IsUnlocked() == true)
            return MeleeTypeView;
        return DataManager.ShouldShowWeaponTutorial ? WeaponTypeView : null;
    }

    private IEnumerable<Wait> Guide(CardTypeView row)
    {
        foreach (var other in Rows)
            other.Node.Active = other == row;
        SetScroll(1f);

        yield return Wait.NextFrame;
        yield return Wait.RealSeconds(GuideDelaySeconds);
        row.ShowTutorial();

        // The page is narrowed to the step's row only while the step lasts; the rows that come back above it leave
        // it where the player last saw it.
        yield return Wait.Until(() => GuidedRow() != row);
        Scroll.Hold(row.Rect);
        ShowAllRows();
    }

    private void ShowAllRows()
    {
        foreach (var row in Rows)
            row.Node.Active = row.FirstTile is not null;

        // Another chest than the first was opened, and the highlight that led here has nothing to move on to.
        if (DataManager.ShouldTriggerChestTutorial && OrganiseDefenseManager.Instance?.ShowingDefenseTutorial != true)
            TutorialHighlightScreen.Required.Hide();
    }
}
