namespace Tovra.Game.Deck.Views;

/// <summary>Describes one of the player's cards, and lets them equip it.</summary>
public sealed class ExtendedCardStatsPopup : BaseScreen
{
    private DeckCardInstance? _cardInstance;

    /// <summary>Shows the card's icon and level, under the name of its rarity.</summary>
    public required CardItemView Card { get; init; }

    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required IReadOnlyList<ExtendedStatItemHandler> ExtendedStats { get; init; }
    public required RectNode SelectButton { get; init; }

    /// <summary>Stands in for the select button on the card that is already equipped.</summary>
    public required Node EquippedMark { get; init; }

    public void Show(DeckCardInstance cardInstance)
    {
        _cardInstance = cardInstance;
        Show();
        Card.Refresh(cardInstance);
        Card.NameText.Text = $"{cardInstance.Config.Rarity}";
        Title.Text = cardInstance.Config.Name;
        Description.Text = cardInstance.Config.Description;
        var guided = OrganiseDefenseManager.Instance?.ShouldShowOrganiseTutorial == true;
        // A card that takes one place of its kind is equipped once; an obstacle can stand in several places.
        var equipped = cardInstance.IsSelected() && !cardInstance.Config.MultiSelect;
        SelectButton.Active = cardInstance.CanSelect() && (guided || !equipped);
        EquippedMark.Active = !SelectButton.Active && equipped;

        ExtendedStats.SetActive(false);
        foreach (var (row, stat) in ExtendedStats.Zip(cardInstance.Config.GetStats(cardInstance.GetRealLevel())))
            ShowStat(row, stat, cardInstance);

        if (guided)
            TutorialHighlightScreen.Required.Show(SelectButton, EquipFirstObstacle);
    }

    public void OnEquipClicked()
    {
        _cardInstance?.Select();
        Hide();
        AudioManager.Instance?.Play(SoundNames.LightClick);
    }

    protected override void OnCreate()
    {
        Hide();
        CardEvents.OnStatsPopup.Listen(this, Show);
    }

    /// <summary>The layout's guided step, after which the bottom bar points at the layout's tab.</summary>
    private void EquipFirstObstacle()
    {
        OnEquipClicked();
        TutorialHighlightScreen.Required.Hide();
        TutorialHighlightScreen.Required.ShowBlocker();
        UIEvents.ShowOrganiseDefenseButtonTutorial();
        ObstacleCardView.ScrollIntoView();
    }

    private static void ShowStat(
        ExtendedStatItemHandler row,
        DeckCardGenericConfig.StatInfo stat,
        DeckCardInstance card
    )
    {
        var icon = card.Manager.Config.StatsIcons.GetValueOrDefault(stat.StatsType);
        var current = StatText.Of(stat.CurrentValue);
        row.Node.Active = true;
        if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements)
        {
            row.Setup(icon, current, stat.DetailedText, showArrow: false, stat.ToolTip, materialOnUpgrade: false);
            return;
        }

        // A share, such as the mud's slow rate, is written as a percentage; a figure that the next level leaves as
        // it is has nothing to stress.
        var unit = stat.DetailedText.StartsWith('%') ? "%" : "";
        var grows = !card.IsLevelMax() && StatText.Of(stat.NextValue) != current;
        var next = grows ? StatText.Of(stat.NextValue) + unit : "";
        row.Setup(icon, current + unit, next, showArrow: grows, stat.ToolTip, materialOnUpgrade: true);
    }
}
