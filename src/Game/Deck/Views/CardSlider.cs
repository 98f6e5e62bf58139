using Tovra.Game.Core.Common;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Views;

/// <summary>A bar of a card's copies, out of those that its next upgrade takes.</summary>
public sealed class CardSlider : Widget
{
    private const float CountSeconds = 0.5f;

    private int _lastValue;
    private DeckCardInstance? _card;
    private Tween? _currentTween;

    public required Label Quantity { get; init; }
    public required Color CanUpgradeColor { get; init; }
    public required Color CanNotUpgradeColor { get; init; }

    /// <summary>Filled as far as the copies go, and tinted by whether they are enough.</summary>
    public required Image Fill { get; init; }

    public IReadOnlyList<Node> CanUpgradeElements { get; init; } = [];
    public IReadOnlyList<Node> CanNotUpgradeElements { get; init; } = [];

    public void SetCard(DeckCardInstance? card)
    {
        if (card is null)
            return;

        _currentTween?.Kill();
        (_card, _lastValue) = (card, card.Save.Amount);
        var needed = card.UpgradeCardsNeeded();
        ShowCopies(_lastValue, needed);
        CanUpgradeElements.SetActive(_lastValue >= needed);
        CanNotUpgradeElements.SetActive(_lastValue < needed);
    }

    /// <summary>Counts from the copies last shown to those that the card has now.</summary>
    public void AnimateRefresh()
    {
        if (_card is not null)
            Count(_lastValue, _card.Save.Amount, _card.UpgradeCardsNeeded());
    }

    /// <summary>Counts down by the copies that an upgrade spends, out of those that the one after it takes.</summary>
    public void RemoveCardsAnimated(int amount)
    {
        if (_card is null)
            return;

        var levels = _card.Manager.Config.Levels;
        var needed = _card.GetRealLevel() + 1 < levels.Count ? levels[_card.Save.Level + 1].CardsNeeded : 0;
        Count(_card.Save.Amount, Math.Max(0, _card.Save.Amount - amount), needed);
    }

    private void Count(int from, int to, int needed)
    {
        _currentTween?.Kill();
        _currentTween = Tween.Value(from, to, CountSeconds, copies => ShowCopies(copies, needed)).OwnedBy(this);
        _lastValue = to;
    }

    private void ShowCopies(float copies, int needed)
    {
        Quantity.Text = needed > 0 ? $"{(int)copies}/{needed}" : $"{(int)copies}";
        Fill.Color = copies >= needed ? CanUpgradeColor : CanNotUpgradeColor;
        Fill.FillAmount = needed > 0 ? copies / needed : 1f;
    }
}
