/*
 * Carries card, deck and castle messages between code that raises them and code that listens, so
 * neither side needs a reference to the other. Listeners use a signal property, and senders call
 * the matching static method, which raises that signal at once with its arguments unchanged.
 */
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Events;

/// <summary>Messages about cards, the deck and the castle's experience.</summary>
public static class CardEvents
{
    /// <summary>
    /// The first read, by a listener or a sender, makes the signal, and later reads return that
    /// same one, so raising needs no null check.
    /// </summary>
    public static Signal OnSelectionChanged => field ??= new();
    public static Signal OnCardUpgraded => field ??= new();
    public static Signal<DeckCardInstance> OnStatsPopup => field ??= new();
    public static Signal<int> OnXPChanged => field ??= new();
    public static Signal OnShowCastleStats => field ??= new();
    public static Signal OnLevelUp => field ??= new();
    public static Signal OnLevelUpAnim => field ??= new();
    public static Signal<float> OnSetDeckScreenScroll => field ??= new();

    public static void ShowOnSelectionChanged() => OnSelectionChanged.Raise();

    public static void CardUpgraded() => OnCardUpgraded.Raise();

    public static void ShowOnStatsPopup(DeckCardInstance card) => OnStatsPopup.Raise(card);

    public static void ShowOnXPChanged(int amount) => OnXPChanged.Raise(amount);

    public static void ShowCastleStats() => OnShowCastleStats.Raise();

    public static void ShowOnLevelUp() => OnLevelUp.Raise();

    public static void ShowOnLevelUpAnim() => OnLevelUpAnim.Raise();

    public static void SetDeckScreenScroll(float x) => OnSetDeckScreenScroll.Raise(x);
}
