using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Game.Battle.Boosters;

/// <summary>The choice of one booster out of a few. There is no way out but to choose.</summary>
public sealed class ChooseBoosterScreen : BaseScreen
{
    private Action<BoosterUpgradeState?>? _onBoosterSelected;

    /// <summary>The castle fell while the choice was open: it is put away, and comes back once the castle stands.</summary>
    private bool _isSetAside;

    public static ChooseBoosterScreen? Instance { get; private set; }

    public static ChooseBoosterScreen Required =>
        Instance ?? throw new InvalidOperationException("The screens are not made yet.");

    /// <summary>Shows the cards that the player takes into the level.</summary>
    public required Node CardArea { get; init; }

    public required CardItemView RangeCard { get; init; }
    public required CardItemView MeleeCard { get; init; }
    public required CardItemView WeaponCard { get; init; }
    public required LayoutGroup BoosterLayout { get; init; }
    public required IReadOnlyList<Card> BoosterCards { get; init; }

    /// <param name="onCardSelected">Receives the pick; at once, and with none, when the offer is empty.</param>
    public void OpenAndChooseCard(
        bool showEquipementArea,
        IReadOnlyList<BoosterUpgradeState> boostersToShow,
        Action<BoosterUpgradeState?> onCardSelected
    )
    {
        CardArea.Active = showEquipementArea;
        if (showEquipementArea)
        {
            ShowSelectedCard(RangeCard, typeof(DeckCardRangeConfig));
            ShowSelectedCard(MeleeCard, typeof(DeckCardMeleeConfig));
            ShowSelectedCard(WeaponCard, typeof(DeckCardWeaponConfig));
        }

        if (boostersToShow.Count == 0)
        {
            onCardSelected(null);
            return;
        }

        _onBoosterSelected = onCardSelected;
        BoosterLayout.Enabled = true;
        BoosterCards.SetActive(false);
        foreach (var (tile, booster) in BoosterCards.Zip(boostersToShow))
        {
            tile.KillTweens();
            tile.Node.SetScale(1f);
            tile.Node.Active = true;
            tile.Init(booster, isFinalScreen: false, OnCardSelected);
        }

        Open();
    }

    public void OnCardSelected(Card selectedCardSlot)
    {
        if (_onBoosterSelected is not { } onBoosterSelected)
            return;

        BoosterLayout.Enabled = false;
        foreach (var tile in BoosterCards)
            tile.Node.Active = tile == selectedCardSlot;
        selectedCardSlot.Node.ScaleTo(2f, 1f).OwnedBy(selectedCardSlot);

        Close();
        onBoosterSelected(selectedCardSlot.CardAssigned);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameEvents.OnLoadingSceneStarted.Listen(this, Close);
        GameEvents.OnGameLost.Listen(this, SetAside);
        UIEvents.OnMysteryLoot.Listen(this, _ => SetAsideForTheConsolation());
        GameEvents.OnGameStarted.Listen(this, () => ReturnOnceTheCastleStands().Forget());
    }

    protected override void OnFirstFrame() => Hide();

    private static void ShowSelectedCard(CardItemView view, Type cardType)
    {
        var card = DeckManager.Required.GetSelectedCardInstance(cardType);
        view.Node.Active = card is not null;
        if (card is not null)
            view.Refresh(card);
    }

    private void Open()
    {
        Node.SetScale(1f);
        Show();
        UIEvents.BoosterSelectionScreenOpened();
    }

    /// <summary>Ends an open choice: after a pick, or without one when its level is left.</summary>
    private void Close()
    {
        _isSetAside = false;
        if (_onBoosterSelected is null)
            return;

        _onBoosterSelected = null;
        Hide();
        UIEvents.BoosterSelectionScreenClosed();
    }

    /// <summary>
    /// The lose screen stands alone; the wave's end still waits for a pick, should the castle be revived, and the
    /// weapon with it.
    /// </summary>
    private void SetAside()
    {
        if (_onBoosterSelected is null || _isSetAside)
            return;

        _isSetAside = true;
        Hide();
    }

    /// <summary>A beginner's loss opens the prize at once, before the lose screen.</summary>
    private void SetAsideForTheConsolation()
    {
        if (GameManager.IsGameOver)
            SetAside();
    }

    private async Task ReturnOnceTheCastleStands()
    {
        while (_isSetAside && GameManager.IsCastleDown)
            await Delay.NextFrame();
        if (!_isSetAside)
            return;

        _isSetAside = false;
        Open();
    }
}
