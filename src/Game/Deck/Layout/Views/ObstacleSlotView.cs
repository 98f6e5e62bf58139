using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>One place in the selection of obstacle cards.</summary>
public sealed class ObstacleSlotView : Widget
{
    private readonly DoubleTapFilter _taps = new();
    private DeckCardObstacleConfig? _config;

    public required Image Icon { get; init; }
    public required Label Name { get; init; }

    /// <summary>Covers the slot until the castle's level opens it.</summary>
    public required Node UnavailableBlocker { get; init; }

    public required Node EmptySlot { get; init; }
    public required Node RemoveButton { get; init; }
    public required Label PromptText { get; init; }
    public required Node PlacedEffect { get; init; }
    public required Label ButtonPromptText { get; init; }

    /// <summary>Plays while a card is waiting for a slot and could have this one.</summary>
    public required PulseAnimation ReadyToSlectAnim { get; init; }

    public required int DeckPosition { get; init; }

    public static void OnPlusClicked() => CardEvents.SetDeckScreenScroll(0f);

    public void Fill(DeckCardObstacleConfig? config, bool available, bool shouldShowEffect, bool hasWaitingObject)
    {
        var isReplaceable = available && hasWaitingObject;
        ReadyToSlectAnim.SetPlaying(isReplaceable);
        ButtonPromptText.Text = isReplaceable ? "REPLACE" : "REMOVE";
        PromptText.Text = available ? "AVAILABLE" : "UNAVAILABLE";
        UnavailableBlocker.Active = !available;
        (EmptySlot.Active, RemoveButton.Active) = (config is null, config is not null);

        PlacedEffect.Active = false;
        if (config is not null)
        {
            PlacedEffect.Active = shouldShowEffect && config != _config;
            (Icon.Sprite, Name.Text) = (config.Icon, config.Name);
        }
        _config = config;
    }

    /// <summary>Gives the slot to the card that is waiting for one, or else empties it.</summary>
    public void RemoveCard()
    {
        if (_config is null || !_taps.Accept())
            return;

        if (DeckManager.Required.HasWaitingCard)
            DeckManager.Required.SelectLastCardSelected(_config, DeckPosition);
        else
            DeckManager.Required.UnselectCard(_config);
    }
}
