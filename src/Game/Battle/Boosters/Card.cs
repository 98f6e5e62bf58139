using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Game.Battle.Boosters;

/// <summary>A booster tile, on offer or in the list of those taken.</summary>
public sealed class Card : Widget
{
    private Action<Card>? _cardSelected;

    public required Label NameText { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image Icon { get; init; }

    /// <summary>The level line.</summary>
    public required Label AdditionalText { get; init; }

    /// <summary>Holds the level line.</summary>
    public required Node LevelObject { get; init; }

    public required Sprite RVBackground { get; init; }
    public required Sprite NormalBackground { get; set; }

    /// <summary>Raised when the tile is given a booster, so that it can be dressed for it.</summary>
    public Signal<BoosterCardSO> Assigned { get; } = new();

    public BoosterUpgradeState? CardAssigned { get; private set; }

    /// <param name="isFinalScreen">The tile shows a booster as it is, and not as a pick would make it.</param>
    public void Init(BoosterUpgradeState data, bool isFinalScreen, Action<Card>? onSelected)
    {
        (CardAssigned, _cardSelected) = (data, onSelected);
        NameText.Text = data.BoosterCard.CardName;
        Icon.Sprite = data.BoosterCard.Icon;
        LevelObject.Active = isFinalScreen || data.CurrentLevel != 0;
        AdditionalText.Text = $"Level {(isFinalScreen ? data.CurrentLevel : data.UpgradedLevel)}";
        Assigned.Raise(data.BoosterCard);
        IsSpecial(false);
    }

    public void OnClick() => _cardSelected?.Invoke(this);

    /// <summary>Chooses the tile once a payment for it has gone through.</summary>
    public void ClickValidation(bool canValidate)
    {
        if (canValidate)
            OnClick();
    }

    public void IsSpecial(bool isGood) => BackgroundImage.Sprite = isGood ? RVBackground : NormalBackground;
}
