/*
 * Plays one line of loot in a fixed order: Setup builds the picture and works out the progress,
 * Show flies it up large, and Skip sends it to its cell, where ShowProgress fills the bar. The
 * steps share _currentTween, so that Setup can stop, and Skip can finish, what is still running.
 * Setup only notes whether the bar and the new icon are wanted; they appear after the landing.
 */
using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>One line of loot: it flies up large from the chest, then settles in its cell.</summary>
public sealed class LootElementVisual : Widget
{
    public const float FlightSeconds = 0.5f;
    private const float ShownScale = 1.7f;
    private const float Rise = 470f;

    private CardItemView? _currentVisual;
    private Tween? _currentTween;
    private Vector2 _position;
    private Rarity _rarity;
    private bool _useProgressBar;
    private bool _useNewIcon;

    /// <summary>How full the bar was before this line's copies came.</summary>
    private float _formerFill;

    public required Template<CardItemView> CardTemplate { get; init; }
    public required Template<CardItemView> GoldTemplate { get; init; }
    public required Template<CardItemView> GemTemplate { get; init; }

    /// <summary>What flies: the picture with its flair.</summary>
    public required Node Flyer { get; init; }

    /// <summary>Holds the picture.</summary>
    public required Node LootParent { get; init; }

    /// <summary>The light around the picture while it is shown large, by rarity.</summary>
    public required IReadOnlyList<Node> Flairs { get; init; }

    public required Node ProgressBar { get; init; }
    public required Label ProgressText { get; init; }
    public required Image FillImage { get; init; }
    public required Node ProgressFullShine { get; init; }
    public required Node NewIcon { get; init; }

    /// <summary>Takes on a line that the player has been given already, to fly from that point of the canvas.</summary>
    public void Setup(ChestLoot.Loot line, Vector2 position)
    {
        // Stops what is left of the line before, so that it cannot move the new picture.
        _currentTween?.Kill();
        (_position, _rarity, _useProgressBar, _useNewIcon) = (position, line.Config.Rarity, false, false);
        Flyer.Active = ProgressBar.Active = NewIcon.Active = false;
        Flairs.SetActive(false);

        _currentVisual?.Node.Destroy();
        _currentVisual = line.Config switch
        {
            DeckCardGenericConfig card => BuildCard(card, line.Amount),
            GemItemConfig => GemTemplate.Spawn(LootParent),
            _ => GoldTemplate.Spawn(LootParent),
        };
        _currentVisual.LevelText.Text = line.AmountText;
    }

    public void Show()
    {
        Flyer.Position = new Vector3(_position, 0f);
        Flyer.SetScale(0f);
        Flairs[(int)_rarity].Active = Flyer.Active = true;
        _currentTween = Tween
            .Sequence(Flyer)
            .Append(Flyer.ScaleTo(ShownScale, FlightSeconds))
            .Join(Flyer.LocalMoveYTo(Flyer.LocalPosition.Y + Rise, FlightSeconds));
    }

    /// <summary>Sends the picture to its cell.</summary>
    public void Skip()
    {
        // Completed rather than just stopped, so that a skip in mid-flight still leaves from full
        // size and height.
        _currentTween?.Kill(complete: true);
        Flairs.SetActive(false);
        _currentTween = Tween
            .Sequence(Flyer)
            .Append(Flyer.LocalMoveTo(Vector3.Zero, FlightSeconds))
            .Join(Flyer.ScaleTo(1f, FlightSeconds))
            .Then(ShowProgress);
    }

    private CardItemView BuildCard(DeckCardGenericConfig config, int amount)
    {
        var view = CardTemplate.Spawn(LootParent);
        view.Refresh(config);
        // Without an instance in the deck, both flags stay false as Setup left them, and the card
        // lands with no bar.
        if (DeckManager.Required.GetCardInstance(config.ID) is { } card)
            SetProgress(card, amount);
        return view;
    }

    private void SetProgress(DeckCardInstance card, int gained)
    {
        // The copies already include those gained here, as the player was given the line before
        // Setup.
        var (copies, needed, isMaxed) = (card.Save.Amount, card.UpgradeCardsNeeded(), card.IsLevelMax());
        _useProgressBar = true;
        // New means level 0 with no copies but the ones from this line.
        _useNewIcon = !isMaxed && card.Save.Level == 0 && copies == gained;
        // With 7 copies, 3 of them gained, and 10 needed, the bar runs from 0.4 to 0.7 and reads
        // 7/10. At the top level it is full from the start and the text shows the copies alone.
        _formerFill = isMaxed ? 1f : (float)(copies - gained) / needed;
        FillImage.FillAmount = isMaxed ? 1f : (float)copies / needed;
        ProgressText.Text = isMaxed ? $"{copies}" : $"{copies}/{needed}";
        ProgressFullShine.Active = isMaxed || copies >= needed;
    }

    private void ShowProgress()
    {
        (ProgressBar.Active, NewIcon.Active) = (_useProgressBar, _useNewIcon);
        // SetProgress left the final fill in the image. It is read before the former fill
        // overwrites it, then serves as the tween's target.
        var fill = FillImage.FillAmount;
        FillImage.FillAmount = _formerFill;
        _currentTween = FillImage.FillTo(fill, FlightSeconds);
    }
}
