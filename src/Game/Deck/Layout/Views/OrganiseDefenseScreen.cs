using Tovra.Game.Battle.Cameras;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>The layout page: what lies over the field while the player arranges it.</summary>
public sealed class OrganiseDefenseScreen : BaseScreen
{
    /// <summary>From this defense level on, the player is taken to know how to drag.</summary>
    private const int LevelWithoutDragPrompt = 5;

    public required Image DragIcon { get; init; }

    /// <summary>One for each card that can ever be selected at once.</summary>
    public required IReadOnlyList<OrganiseDefensePlacementSlot> PlacementSlots { get; init; }

    /// <summary>Tells that a free place is waiting for a card.</summary>
    public required Node ChangeNotification { get; init; }

    public required PulseAnimation ChangeCardsAnim { get; init; }
    public required Node DragPrompt { get; init; }

    /// <summary>The card whose strip entry was pressed last.</summary>
    public DeckCardObstacleConfig? DraggingConfig { get; private set; }

    /// <summary>Turns to this page, with the field seen from above.</summary>
    public static void Open() =>
        LevelMapController.OnField(() =>
        {
            UIEvents.SwitchScrollMenu(ScrollMenus.OrganiseYourDefence);
            CardCameraController.Required.ActivateTopDownCamera();
        });

    /// <summary>Turns to the obstacle cards on the deck page.</summary>
    public static void ShowShop()
    {
        UIEvents.SwitchScrollMenu(ScrollMenus.Deck);
        ObstacleCardView.ScrollIntoView();
    }

    public static void OrganiseDefense() => OrganiseDefenseEvents.ReOrganiseDefenses();

    public override void Show()
    {
        Refresh();
        base.Show();
    }

    public void Hide(bool v)
    {
        if (v)
            Hide();
    }

    public void Refresh()
    {
        var (cards, cap) = (OrganiseDefenseManager.SelectedObstacles, OrganiseDefenseManager.ObstacleCap);

        DragPrompt.Active = OrganiseDefenseManager.Required.CurrentDefensesLevel < LevelWithoutDragPrompt;
        DragIcon.Node.Active = false;
        ChangeNotification.Active = cards.Count < cap;
        ChangeCardsAnim.SetPlaying(cards.Count < cap);

        foreach (var (index, slot) in PlacementSlots.Index())
        {
            if (index < cards.Count)
                slot.Fill(cards[index], StartDraggingingIcon);
            else if (index < cap)
                slot.SetEmpty();
            else
                slot.SetLocked();
        }
    }

    public void StartDraggingingIcon(DeckCardObstacleConfig config) =>
        (DraggingConfig, DragIcon.Sprite) = (config, config.Icon);

    protected override void OnCreate()
    {
        Hide();
        if (!RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled)
        {
            Node.Destroy();
            return;
        }

        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenuSwitch);
        OrganiseDefenseEvents.OnDefenseLevelChanged.Listen(this, Refresh);

        // Buying a defense level can select a card, and may do so after this page has heard of the level.
        CardEvents.OnSelectionChanged.Listen(this, Refresh);
    }

    private void OnScrollMenuSwitch(ScrollMenus menu)
    {
        if (menu == ScrollMenus.OrganiseYourDefence)
            Show();
        else
            Hide();
    }
}
