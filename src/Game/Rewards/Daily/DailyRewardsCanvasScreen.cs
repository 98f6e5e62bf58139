namespace Tovra.Game.Rewards.Daily;

/// <summary>The calendar of daily rewards. It opens at the start when one is waiting, and stays until that is collected.</summary>
public sealed class DailyRewardsCanvasScreen : BaseScreen
{
    private const int FlyingCoins = 30;

    private readonly List<DailyRewardsSlot> _slots = [];
    private bool _isAnimating;

    public required ScrollView ScrollArea { get; init; }
    public required LayoutGroup RewardGridLayoutGroup { get; init; }
    public required Template<DailyRewardsSlot> SlotTemplate { get; init; }

    /// <summary>The slot of the last day.</summary>
    public required DailyRewardsSlot FinalSlot { get; init; }

    /// <summary>The note shown while no reward is waiting.</summary>
    public required Label NextRewardTimeText { get; init; }
    public required Node CloseButton { get; init; }
    public required Node CollectButton { get; init; }
    public required Sprite CoinIcon { get; init; }

    /// <summary>Where the coins fly to.</summary>
    public required RectNode CoinDestination { get; init; }

    public bool IsOpen => Node.Active;

    private static DailyRewardsManager Calendar => DailyRewardsManager.Required;

    private RectNode RewardSlotContainer => RewardGridLayoutGroup.Rect;

    /// <summary>Says from which raid the rewards begin only while that raid is still to come.</summary>
    private void ShowNote(bool isShown)
    {
        NextRewardTimeText.Node.Active = isShown;
        NextRewardTimeText.Text =
            DataManager.CurrentLevel < DailyRewardsManager.FirstLevel
                ? $"From Raid {DailyRewardsManager.FirstLevel + 1} on, come back every day for more!"
                : "Come back every day for more!";
    }

    public override void Show()
    {
        ShowNote(!Calendar.IsRewardAvailable);
        base.Show();
        Focus().Forget();
    }

    public override void Hide()
    {
        if (!_isAnimating && !CollectButton.Active)
            base.Hide();
    }

    public void OnRewardButtonClicked()
    {
        if (_isAnimating || Calendar.TodaysReward is not { } reward)
            return;

        AudioManager.Instance?.Play(SoundNames.Collect);
        Haptics.Medium();
        (CollectButton.Active, _isAnimating) = (false, true);
        if (reward.Type == RewardType.COIN)
            OldGenericRewardAnimator.Instance?.AnimateCurrency(
                FlyingCoins,
                FlyingCoins,
                RewardSlotContainer,
                CoinDestination,
                new Vector2(100f),
                parent: Node.Parent,
                circleSize: 300f,
                icon: CoinIcon
            );

        var today = _slots[Calendar.CurrentDayReward - 1];
        today.UnlockedImage.Active = true;
        today.Node.PunchScale(new Vector3(0.35f), 1f, vibrato: 5).Then(FinishCollecting);
    }

    /// <summary>Scrolls that row of days to the top, as far as the calendar goes.</summary>
    public void ScrollToRow(int row)
    {
        var hidden = ScrollArea.Content.Size.Y - ScrollArea.Rect.Size.Y;
        var offset = (RewardGridLayoutGroup.CellSize.Y + RewardGridLayoutGroup.Spacing.Y) * row;
        ScrollArea.NormalizedPosition = new Vector2(0f, 1f - float.InverseLerp(0f, MathF.Max(hidden, 0f), offset));
    }

    protected override void OnFirstFrame()
    {
        UIEvents.OnDailyReward.Listen(this, Show);
        UIEvents.OnScrollMenuSwitch.Listen(this, GiveWay);
        Build();
        Node.Active = false;

        // A guided step would point at something behind the calendar.
        if (
            Calendar.IsRewardAvailable
            && !DataManager.ShouldShowWeaponTutorial
            && !DataManager.ShouldTriggerChestTutorial
        )
            UIEvents.ShowOnDailyReward();
    }

    /// <summary>A chest from the calendar can start a guided step that leads to another page.</summary>
    private void GiveWay(ScrollMenus page)
    {
        if (page != ScrollMenus.Home)
            Hide();
    }

    private void Build()
    {
        foreach (var (index, reward) in Calendar.DailyRewards.Index())
        {
            var day = index + 1;
            var state =
                day < Calendar.CurrentDayReward ? RewardState.COLLECTED
                : day == Calendar.CurrentDayReward && Calendar.IsRewardAvailable ? RewardState.CURRENT
                : RewardState.LOCKED;

            _slots.Add(day == Calendar.DailyRewards.Count ? FinalSlot : SlotTemplate.Spawn(RewardSlotContainer));
            _slots[index].Init(reward, day, state);
        }

        (CollectButton.Active, CloseButton.Active) = (Calendar.IsRewardAvailable, !Calendar.IsRewardAvailable);
    }

    private async Task Focus()
    {
        await Delay.NextFrame();
        ScrollToRow((Calendar.CurrentDayReward - 1) / RewardGridLayoutGroup.Columns - 1);
    }

    private void FinishCollecting()
    {
        CloseButton.Active = true;
        ShowNote(true);
        _isAnimating = false;
        Calendar.CollectReward();
    }
}
