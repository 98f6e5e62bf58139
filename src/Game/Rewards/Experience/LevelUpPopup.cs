namespace Tovra.Game.Rewards.Experience;

/// <summary>Announces a new castle level, and shows the castle's statistics on request.</summary>
public sealed class LevelUpPopup : BaseScreen
{
    /// <summary>The experience bar has filled by then.</summary>
    private const float RevealSeconds = 1.5f;

    private bool _isLevelUp;
    private Color _dimmed;
    private Tween? _reveal;

    /// <summary>The backdrop.</summary>
    public required Image Root { get; init; }

    public required Node PopupPart { get; init; }
    public required Label LevelText { get; init; }
    public required Label TitleText { get; init; }
    public required ExtendedStatItemHandler Stats { get; init; }

    /// <summary>The picture of the castle's health.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The new level, on the star of the level-up picture.</summary>
    public required Label LevelBadge { get; init; }

    /// <summary>What shows for a new level only.</summary>
    public required Node Celebration { get; init; }

    private static IReadOnlyList<int> Health => XPManager.Required.Config.CastleHealthValue;

    private static int Level => Math.Min(XPManager.Required.CurrentLevel(), Health.Count - 1);

    public override void Show()
    {
        Open(isLevelUp: true, "Level Up!", $"Your castle is now level {Level + 1}!");
        LevelBadge.Text = $"{Level + 1}";
        Stats.Setup(Icon, $"{Health[Level - 1]}", $"{Health[Level]}", showArrow: true, "", materialOnUpgrade: true);
        _reveal = Tween
            .Sequence(this)
            .Insert(RevealSeconds, Root.FadeTo(0.25f, 0.5f))
            .InsertCallback(RevealSeconds, () => PopupPart.Active = true);
    }

    public void ShowStats()
    {
        Open(isLevelUp: false, "Castle Stats", $"Your castle is at level {Level + 1}!");
        Stats.Setup(Icon, $"{Health[Level]}", "", showArrow: false, "", materialOnUpgrade: false);
    }

    public void OnCloseClicked()
    {
        Hide();
        AudioManager.Instance?.Play(SoundNames.LightClick);
        if (_isLevelUp)
            UIEvents.ShowOnLevelUpClose();
    }

    protected override void OnCreate()
    {
        _dimmed = Root.Color;
        CardEvents.OnLevelUp.Listen(this, Show);
        CardEvents.OnShowCastleStats.Listen(this, ShowStats);
        Hide();
    }

    private void Open(bool isLevelUp, string title, string message)
    {
        _reveal?.Kill();
        _isLevelUp = Celebration.Active = isLevelUp;
        (TitleText.Text, LevelText.Text) = (title, message);
        // A new level fades the backdrop in as it reveals the window; the statistics dim it at once, as every popup does.
        (Root.Color, PopupPart.Active) = (isLevelUp ? Color.Clear : _dimmed, !isLevelUp);
        base.Show();
    }
}
