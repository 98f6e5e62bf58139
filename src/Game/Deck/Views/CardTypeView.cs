using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Views;

/// <summary>One row of the deck screen: a tile for each card of a type.</summary>
public class CardTypeView : Widget
{
    /// <summary>The tiles spring up one after the other, this far apart.</summary>
    private const float StaggerSeconds = 0.035f;

    private readonly List<CardUpgradeVisual> _visuals = [];

    /// <summary>Receives the tiles.</summary>
    public required Node LayoutParent { get; init; }

    public required Label Title { get; init; }
    public required Label UnlockedCount { get; init; }
    public required Template<CardUpgradeVisual> CardPrefab { get; init; }

    /// <summary>The tile that the guided steps point at; none before the first refresh.</summary>
    public CardUpgradeVisual? FirstTile => _visuals.FirstOrDefault();

    /// <summary>Shows the cards of that type as the player has them now.</summary>
    public virtual void Refresh(Type t)
    {
        var cards = DeckManager.Required.GetAllInstancesOfType(t);
        if (cards.Count == 0)
            return;

        while (_visuals.Count < cards.Count)
            AddTile();
        foreach (var (tile, card) in _visuals.Zip(cards))
            tile.Refresh(card);

        Title.Text = cards[0].Config.TypeToText();
        UnlockedCount.Text = $"{cards.Count(card => card.IsUnlocked())}/{cards.Count}";
    }

    /// <summary>Guides the player to upgrade the row's first card if it is a weapon, or else to choose it.</summary>
    public void ShowTutorial()
    {
        if (FirstTile is not { Card: { } card } tile)
            return;

        if (card.Config is DeckCardWeaponConfig)
            GuideUpgrade(tile, card);
        else
            GuideChoice(tile, card);
    }

    private void AddTile()
    {
        var tile = CardPrefab.Spawn(LayoutParent);
        tile.CardView.EntryAnim.Delay = _visuals.Count * StaggerSeconds;
        _visuals.Add(tile);
    }

    private static void GuideUpgrade(CardUpgradeVisual tile, DeckCardInstance card)
    {
        // The game was quit between the upgrade and the way home, so there is no button left to point at.
        if (!card.HasEnoughCardsToUpgrade())
        {
            UIEvents.ShowReturnToMainTutorial();
            return;
        }

        if (!card.HasEnoughMoneyToUpgrade())
            DataManager.ModifyCoins(card.MoneyNeededToUpgrade(), SourceTags.Tutorial);

        // The whole card is lit and answers, not only its price: a new player taps the card that the hand points at.
        TutorialHighlightScreen.Required.Show(
            tile.Root,
            () =>
            {
                tile.OnUpgradeClicked();
                if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements)
                    TutorialHighlightScreen.Required.Hide();
                else
                    UIEvents.ShowReturnToMainTutorial();
            }
        );
    }

    private static void GuideChoice(CardUpgradeVisual tile, DeckCardInstance card) =>
        TutorialHighlightScreen.Required.Show(
            tile.Root,
            () =>
            {
                // Equipped first, so that the card's popup opens on it as it now stands.
                card.Select();
                tile.OnCardClicked();
                TutorialHighlightScreen.Required.Hide();
                DataManager.ShouldTriggerChestTutorial = false;
            }
        );
}
