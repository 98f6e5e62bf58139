/*
 * Extends the deck's card row with slots that mirror the selected obstacle cards, and runs the
 * guide that teaches the player to fill one. Refresh draws the tiles first, then the slots by
 * position, and starts the guide while the manager's tutorial flag is set. Tapping the lit tile
 * ends the guide and passes the tap on to the card.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>The deck's row of obstacle cards, under the slots of those that are selected.</summary>
public sealed class ObstacleCardView : CardTypeView
{
    /// <summary>Where the deck page has to scroll for the slots and the first cards to show.</summary>
    private const float RowScroll = 0.1f;

    /// <summary>
    /// False for the first Refresh after enabling, so cards that were already selected do not play
    /// the placed effect as if new.
    /// </summary>
    private bool _shouldShowEffect;

    public required IReadOnlyList<ObstacleSlotView> SlotViews { get; init; }

    private static OrganiseDefenseManager Manager => OrganiseDefenseManager.Required;

    public static void ScrollIntoView() => CardEvents.SetDeckScreenScroll(RowScroll);

    public static void PlaceObstaclesClick() => OrganiseDefenseScreen.Open();

    public override void Refresh(Type t)
    {
        base.Refresh(t);

        // The guide needs empty slots, so they are drawn without cards even before the selection
        // is cleared below.
        var cards = Manager.ShowingDefenseTutorial ? [] : OrganiseDefenseManager.SelectedObstacles;
        foreach (var (index, slot) in SlotViews.Index())
        {
            // With a cap of 2, slots 0 and 1 are open and slot 2 is blocked. An open slot past the
            // last selected card gets null and shows as empty.
            var available = index < OrganiseDefenseManager.ObstacleCap;
            slot.Fill(
                cards.ElementAtOrDefault(index),
                available,
                _shouldShowEffect,
                DeckManager.Required.HasWaitingCard
            );
        }

        if (Manager.ShowingDefenseTutorial)
            GuideToFirstCard();
        _shouldShowEffect = true;
    }

    public void ShowOragniseTutorial()
    {
        Node.Active = true;
        Refresh(typeof(DeckCardObstacleConfig));
    }

    protected override void OnCreate() => UIEvents.OnForceShowOrganiseTutorial.Listen(this, ShowOragniseTutorial);

    protected override void OnEnable() => _shouldShowEffect = false;

    /// <summary>Empties the slots, so that the player learns to fill one.</summary>
    private void GuideToFirstCard()
    {
        if (FirstTile is not { } tile)
            return;

        OrganiseDefenseManager.SelectedObstacles.ForEach(DeckManager.Required.UnselectCard);
        ScrollIntoView();
        TutorialHighlightScreen.Required.Show(
            tile.Root,
            () =>
            {
                Manager.ShouldShowOrganiseTutorial = Manager.HasShownDefensesTutorial = true;
                // Cleared before the tap is passed on, since a Refresh with this flag still set
                // would empty the selection and start the guide again.
                Manager.ShowingDefenseTutorial = false;
                TutorialHighlightScreen.Required.Hide();
                tile.OnCardClicked();
            }
        );
    }
}
