using System.Numerics;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Store;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Views;

/// <summary>A tile of the deck screen: a card, whether it is selected, and how near it is to its next level.</summary>
public sealed class CardUpgradeVisual : Widget
{
    private readonly DoubleTapFilter _taps = new();
    private Tween? _currentTween;

    public required CardItemView CardView { get; init; }
    public required Node SelectedBG { get; init; }
    public required Node SelectedIcon { get; init; }

    /// <summary>Shown once the copies are enough; it is greyed while the coins are not.</summary>
    public required Button LevelUpButton { get; init; }

    public required Label LevelUpPriceText { get; init; }

    /// <summary>Names the castle level from which a locked card can be found.</summary>
    public required Node UnavailableButton { get; init; }

    public required Label UnavailableText { get; init; }

    /// <summary>Stands under a locked card that asks for no castle level.</summary>
    public required Node NotFoundMark { get; init; }

    public required Node MaxLevelMark { get; init; }

    /// <summary>Holds the copies' bar, while they are too few.</summary>
    public required Node CardCounterButton { get; init; }

    /// <summary>The fill of the copies' bar.</summary>
    public required Image CardsSlider { get; init; }

    public required Label CardsQuantityText { get; init; }

    /// <summary>The area of the level-up button, for a guided step to point at.</summary>
    public required RectNode BottomButton { get; init; }

    /// <summary>Shown on a card that is for sale, while the player holds no copy of it.</summary>
    public required Button BuyButton { get; init; }

    public required Label BuyPriceText { get; init; }

    public ParticleEmitter? CardUpgradeFX { get; init; }

    /// <summary>The whole tile, for a guided step to point at.</summary>
    public RectNode Root => Rect;

    public DeckCardInstance? Card { get; private set; }

    public void Refresh(DeckCardInstance card)
    {
        Card = card;
        CardView.Refresh(card);
        SelectedBG.Active = SelectedIcon.Active = card.IsSelected();
        RefreshLock(card);
        RefreshProgress(card);
    }

    public void OnCardClicked()
    {
        if (Card?.IsUnlocked() != true || _taps.IsTooSoon)
            return;

        CardEvents.ShowOnStatsPopup(Card);
        AudioManager.Instance?.Play(SoundNames.Click);
    }

    public void OnUpgradeClicked()
    {
        if (Card?.CanUpgrade() != true || _taps.IsTooSoon)
            return;

        if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements)
        {
            AudioManager.Instance?.Play(SoundNames.Click);
            UIEvents.ShowUpgradeCardAnimPopup(Card, OnUpgradeAnimDone);
        }
        else
        {
            OnUpgradeAnimDone();
        }
    }

    /// <summary>Upgrades the card. The change of coins is what refreshes the deck.</summary>
    public void OnUpgradeAnimDone()
    {
        _taps.Accept();
        CardUpgradeFX?.Play();
        OldGenericRewardAnimator.Instance?.SetNextOrigin(LevelUpButton.Rect);
        Card?.DoUpgrade();
        Punch();
        AudioManager.Instance?.Play(SoundNames.Purchase);

        if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements && DataManager.ShouldShowWeaponTutorial)
            UIEvents.ShowReturnToMainTutorial();
    }

    public void OnBuyClicked()
    {
        var store = TovraIAPManager.Required;
        if (Card is not { Config.IapPurchaseConfig: { } offer } card || !offer.CanPurchase() || store.IsBuying)
            return;
        if (!_taps.Accept())
            return;

        store.IsBuying = true;
        offer.DoPurchase(() => OnBought(card), onStep: () => store.IsBuying = false);
    }

    private void OnBought(DeckCardInstance card)
    {
        TovraIAPManager.Required.IsBuying = false;
        AudioManager.Instance?.Play(SoundNames.Collect);
        Haptics.Medium();
        CurrencyEvents.DealBought(card.Config.ID);
        card.Config.Disabled = false;
        card.AddCardsAmount(1);
        Refresh(card);
    }

    private void RefreshLock(DeckCardInstance card)
    {
        var offer = card.Config is { IsPurchased: false, Disabled: false } ? card.Config.IapPurchaseConfig : null;
        BuyButton.Node.Active = offer is not null && card.Save.Amount == 0;
        BuyPriceText.ShowPrice(offer?.GetPrice() ?? "", offer?.CanPurchase() == true);

        var mustBeFound = offer is null && !card.IsUnlocked();
        var requiredLevel = card.Config.MinLevelRequired;
        UnavailableButton.Active = mustBeFound && requiredLevel > 0;
        UnavailableText.Text = $"{requiredLevel + 1}";
        NotFoundMark.Active = mustBeFound && requiredLevel <= 0;
    }

    private void RefreshProgress(DeckCardInstance card)
    {
        MaxLevelMark.Active = card.IsLevelMax();

        LevelUpButton.Node.Active = card.HasEnoughCardsToUpgrade();
        LevelUpButton.Interactable = card.CanUpgrade();
        LevelUpPriceText.ShowPrice(card.UpgradePrice(), DataManager.Coins);

        CardCounterButton.Active = card.IsUnlocked() && !card.HasEnoughCardsToUpgrade() && !card.IsLevelMax();
        CardsQuantityText.Text = $"{card.Save.Amount}/{card.UpgradeCardsNeeded()}";
        CardsSlider.FillAmount = (float)card.Save.Amount / card.UpgradeCardsNeeded();
    }

    private void Punch()
    {
        _currentTween?.Kill();
        CardView.Node.SetScale(1f);
        _currentTween = CardView.Node.PunchScale(new Vector3(0.35f), 0.5f, vibrato: 5);
    }
}
