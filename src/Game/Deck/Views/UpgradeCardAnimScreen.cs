using Tovra.Game.Core.Common;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Deck.Views;

/// <summary>Celebrates an upgrade with the card's next level and its gains. The upgrade itself follows when it closes.</summary>
public sealed class UpgradeCardAnimScreen : BaseScreen
{
    private float _skipTimer;
    private Action? _callback;

    public required IReadOnlyList<ExtendedStatsUpgradeItem> Stats { get; init; }
    public required CardItemView Card { get; init; }
    public required CardSlider Slider { get; init; }

    /// <summary>Seconds from showing after which a tap closes the popup.</summary>
    public float AnimationDuration { get; init; } = 2f;

    /// <summary>Seconds from showing during which taps are ignored.</summary>
    public float SkipProtection { get; init; } = 0.5f;

    public void OnCardUpgrade(DeckCardInstance card, Action callback)
    {
        _callback = callback;
        _skipTimer = AnimationDuration;
        Show();
        Card.Refresh(card);
        Card.LevelText.Text = card.LevelText(upgrades: 1);
        Slider.SetCard(card);
        Slider.RemoveCardsAnimated(card.UpgradeCardsNeeded());
        ShowGains(card);
    }

    /// <summary>A tap: it finishes the animation or, when that is over, closes the popup.</summary>
    public void SkipAnimation()
    {
        if (_skipTimer <= 0f)
        {
            Hide();
        }
        else if (_skipTimer <= AnimationDuration - SkipProtection)
        {
            foreach (var effect in Node.GetInChildren<EntryScaleOutback>())
                effect.CompleteSequence();
            _skipTimer = 0f;
        }
    }

    public override void Hide()
    {
        base.Hide();
        var upgrade = _callback;
        _callback = null;
        upgrade?.Invoke();
    }

    protected override void OnCreate()
    {
        Hide();
        UIEvents.OnUpgradeCardAnimShow.Listen(this, OnCardUpgrade);
    }

    protected override void OnUpdate() => _skipTimer -= Time.Delta;

    private void ShowGains(DeckCardInstance card)
    {
        Stats.SetActive(false);
        foreach (var (row, stat) in Stats.Zip(card.Config.GetStats(card.GetRealLevel())))
        {
            var icon = card.Manager.Config.StatsIcons.GetValueOrDefault(stat.StatsType);
            row.Node.Active = true;
            row.Setup(stat.ToolTip, StatText.Of(stat.CurrentValue), StatText.Gain(stat), icon);
        }
    }
}
