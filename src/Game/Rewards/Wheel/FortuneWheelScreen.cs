/*
 * Runs a prize wheel from the click to the payout. A click stores when the next spin of its kind
 * is due, then Spin draws the winner; RotateTo turns the wheel to it, PlayReward shows it and
 * GiveReward pays it. The winner's index is held in _winner throughout, and while it is set the
 * screen cannot be hidden, another spin is refused and the slices keep their prizes.
 */
namespace Tovra.Game.Rewards.Wheel;

/// <summary>The fortune wheel: one free spin a day, and lesser ones with a pause between them.</summary>
public sealed class FortuneWheelScreen : BaseScreen
{
    public const int WedgeAmount = 5;
    public const float WedgeAngle = 360f / WedgeAmount;

    private const float FullTurns = 3 * 360f;
    /// <summary>
    /// At most 32.4 degrees to either side of a wedge's middle, short of the 36 at which the next
    /// wedge begins.
    /// </summary>
    private const float LandingSpread = 0.45f * WedgeAngle;
    private const float SpinSeconds = 2f;

    public static readonly TimeSpan PauseBetweenSpins = TimeSpan.FromMinutes(2);

    private readonly SecondTicker _ticker = new();

    /// <summary>The slice that is being won, from the start of a spin until its prize is given.</summary>
    private int? _winner;

    public required Curve CustomEase { get; init; }
    public required RectNode Wheel { get; init; }
    public required Node FreeSpinButton { get; init; }
    public required Button RVButton { get; init; }
    public required DoPunchRotation ButtonAnim { get; init; }
    public required Label NextRollText { get; init; }
    public required ParticleEmitter FX { get; init; }
    public required Node CloseButton { get; init; }

    /// <summary>A turn of the wheel by one wedge brings the next of them to the pointer.</summary>
    public required IReadOnlyList<FortuneWheelElement> Rewards { get; init; }

    public bool IsRolling => _winner is not null;

    private static TovraIAPManager Store => TovraIAPManager.Required;

    public override void Show()
    {
        base.Show();
        // The slices must not change during a spin. A free spin stores its next date at the click,
        // so a setup now would swap the winning slice to its second prize before it is paid.
        if (!IsRolling)
            SetupRewards(forced: true);
        RefreshButtons();
    }

    public override void Hide()
    {
        if (!IsRolling)
            base.Hide();
    }

    public void OnSpinClicked()
    {
        Store.NextFortuneWheelDay.SetAtMidnight(daysAhead: 1);
        Spin();
    }

    public void OnRVClicked()
    {
        Store.NextFortuneWheelRv.SetAfter(PauseBetweenSpins);
        Spin();
    }

    public void Spin()
    {
        if (IsRolling)
            return;

        // Set before the buttons are refreshed, as they are hidden by IsRolling.
        _winner = GetRandomReward();
        RefreshButtons();
        RotateTo(_winner.Value);
    }

    public int GetRandomReward()
    {
        // Walks the slices, taking each weight off the roll until nothing is left. With weights 5,
        // 3 and 2, a roll of 6 leaves 1 after the first slice and -2 after the second, so index 1
        // wins. The bound on the index leaves any rounding remainder to the last slice.
        var roll = Rng.Rules.Range(0f, Rewards.Sum(slice => slice.Weight));
        var index = 0;
        while (index < Rewards.Count - 1 && (roll -= Rewards[index].Weight) > 0f)
            index++;
        return index;
    }

    public void RotateTo(int index)
    {
        // Index 2 gives 144 + 1080 = 1224 degrees before the random offset: three full turns and
        // two wedges.
        var target = WedgeAngle * index + FullTurns + Rng.Cosmetic.Range(-LandingSpread, LandingSpread);
        var lastClick = 0f;
        Tween.Value(0f, target, SpinSeconds, Turn).Eased(CustomEase).OwnedBy(this).Then(Land);

        void Turn(float angle)
        {
            Wheel.LocalEulerAngles = new Vector3(0f, 0f, angle);
            // Clicks once the wheel has turned more than a wedge, 72 degrees, since the last
            // click.
            if (angle <= lastClick + WedgeAngle)
                return;

            lastClick = angle;
            AudioManager.Instance?.Play(SoundNames.Click);
            Haptics.Light();
        }

        void Land()
        {
            PlayReward(index);
            AudioManager.Instance?.Play(SoundNames.Collect);
            Haptics.Medium();
        }
    }

    public void PlayReward(int index)
    {
        FX.Play();
        // The prize is paid only after the slice's punch animation has ended.
        Rewards[index].Node.PunchScale(new Vector3(0.35f), 1f, vibrato: 5).Then(() => GiveReward(index));
    }

    public void GiveReward(int index)
    {
        var slice = Rewards[index];
        if (slice.GetCoins() is > 0 and var coins)
            Payout.Coins(coins, SourceTags.FortuneWheel, from: slice.Node as RectNode);
        if (slice.GetGems() is > 0 and var gems)
        {
            DataManager.ModifyGems(gems, SourceTags.FortuneWheel);
            CurrencyEvents.GemsAnim(gems, from: slice.Node as RectNode);
        }
        if (ChestsManager.Required.GetConfigFromID(slice.GetChestID()) is { } chest)
        {
            Store.IsBuying = false;
            ChestOpenings.Open(chest);
        }
        // Cleared after the prizes have been read and paid. From here OnUpdate may change the
        // slices and bring the buttons back.
        _winner = null;
        _ticker.Reset();
    }

    public void SetupRewards(bool forced)
    {
        foreach (var slice in Rewards)
            slice.Setup(secondSet: Store.TimeBeforeNextFreeWheel() > TimeSpan.Zero, forced);
    }

    protected override void OnCreate()
    {
        UIEvents.OnFortuneWheelShow.Listen(this, Show);
        Hide();
    }

    protected override void OnUpdate()
    {
        if (IsRolling || !_ticker.HasTicked())
            return;

        RefreshButtons();
        SetupRewards(forced: false);
    }

    protected override void OnQuit()
    {
        // The next spin's date was stored at the click, so quitting in the middle of a spin would
        // otherwise cost the player the prize.
        if (_winner is { } index)
            GiveReward(index);
    }

    private void RefreshButtons()
    {
        var isFree = Store.TimeBeforeNextFreeWheel() <= TimeSpan.Zero;
        // During a spin both this and the free button's condition are false, so the spin buttons
        // and the close button are all hidden. The close button is also hidden while a free spin
        // is waiting.
        var isSecond = !IsRolling && !isFree;
        var wait = Store.TimeBeforeNextRVWheel();
        var isWaiting = isSecond && wait > TimeSpan.Zero;

        FreeSpinButton.Active = !IsRolling && isFree;
        CloseButton.Active = RVButton.Node.Active = isSecond;
        RVButton.Interactable = ButtonAnim.Enabled = !isWaiting;
        NextRollText.Text = isWaiting ? $"Next roll in {wait.ToTimerString()}" : "";
        if (isWaiting)
            ButtonAnim.Hide();
    }
}
