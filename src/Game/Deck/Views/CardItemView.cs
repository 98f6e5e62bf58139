using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Views;

/// <summary>The picture of one card, wherever a card is shown.</summary>
public sealed class CardItemView : Widget
{
    /// <summary>The look of a card that the player owns.</summary>
    public required Node AvailableDock { get; init; }

    /// <summary>The look of a card that the player has yet to find.</summary>
    public required Node UnAvailableDock { get; init; }

    public required Image AvailableIcon { get; init; }
    public required Image UnavailableIcon { get; init; }
    public required Label LevelText { get; init; }
    public required Label NameText { get; init; }
    public required Label UnavailableNameText { get; init; }

    /// <summary>The frames by rarity. A rarity past the end uses the last.</summary>
    public required IReadOnlyList<Sprite> RaritiesBG { get; init; }

    public required Image CardBackground { get; init; }

    /// <summary>Off until the view is first given one of the player's cards.</summary>
    public required EntryScaleOutback EntryAnim { get; init; }

    /// <summary>Shows the card as the player has it.</summary>
    public void Refresh(DeckCardInstance card)
    {
        Show(card.Config, card.IsUnlocked(), card.LevelText());
        EntryAnim.Enabled = true;
    }

    /// <summary>Shows the card as a prize: unlocked and without a level.</summary>
    public void Refresh(DeckCardGenericConfig config) => Show(config, unlocked: true, level: "");

    private void Show(DeckCardGenericConfig config, bool unlocked, string level)
    {
        AvailableDock.Active = unlocked;
        UnAvailableDock.Active = !unlocked;
        AvailableIcon.Sprite = UnavailableIcon.Sprite = config.Icon;
        NameText.Text = UnavailableNameText.Text = config.Name;
        LevelText.Text = level;
        CardBackground.Sprite = RaritiesBG[Math.Min((int)config.Rarity, RaritiesBG.Count - 1)];
    }
}
