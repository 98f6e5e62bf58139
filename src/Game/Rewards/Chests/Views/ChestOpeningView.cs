/*
 * Runs the opening screen as a small state machine driven by chest events, taps and two timers.
 * Show resets the stage, prepares a visual for each line and starts either the wobble or the
 * upgrade. The first Skip starts Burst, which reveals the first line; each later Skip, from a tap
 * or from OnUpdate when time runs out, sends the current line off and calls RevealLineOrFinish for
 * the next. When no line is left the state becomes Resume and the collect button appears.
 */
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>Presents loot that has been given already: the chest waits for a tap, bursts, and lets out one line at a time.</summary>
public sealed class ChestOpeningView : BaseScreen
{
    /// <summary>
    /// Keeps one quick double tap from passing two lines.
    /// </summary>
    private const float SkipLockSeconds = 0.2f;
    private const float LineSeconds = 0.9f;
    /// <summary>
    /// Matches the moment in ChestMotions.Squash when the last swelling starts, so the two must
    /// change together.
    /// </summary>
    private const float SquashSeconds = 0.75f;
    /// <summary>
    /// The sum of the waits in Upgrade: 0.5 + 0.5 + 1.5 + 0.5.
    /// </summary>
    private const float UpgradeSeconds = 3f;

    /// <summary>
    /// Visuals are kept and reused from one show to the next; the list only grows.
    /// </summary>
    private readonly List<LootElementVisual> _lootVisuals = [];
    private ChestLoot _loot = new(null, []);
    private State _currentState;
    /// <summary>
    /// The line on show during CardOpen, which still counts as left.
    /// </summary>
    private int _currentIndex;
    private float _manualSkipTiming;
    private float _autoSkipTiming;

    public enum State
    {
        /// <summary>The chest waits for the tap.</summary>
        ChestOpen = 0,

        /// <summary>The lines are being revealed.</summary>
        CardOpen = 1,

        /// <summary>All lines are shown, for the player to collect.</summary>
        Resume = 3,
    }

    /// <summary>The chest with the light around it.</summary>
    public required Node ChestStand { get; init; }

    public required Image ChestIcon { get; init; }
    public required Label ChestName { get; init; }

    /// <summary>The grid of the lines.</summary>
    public required CanvasGroup GridLayoutCanvas { get; init; }

    public required Template<LootElementVisual> LineTemplate { get; init; }
    public required Node CollectButton { get; init; }
    public required Button SkipButton { get; init; }
    public required Node TapTopOpenButton { get; init; }
    public required Node ItemLeftParent { get; init; }
    public required Label ItemLeftText { get; init; }
    public required Label CurrentCardAmount { get; init; }

    /// <summary>Shown from the tap until the chest bursts.</summary>
    public required Node SquashFX { get; init; }

    public required IReadOnlyList<Node> OpenFX { get; init; }
    public required ParticleEmitter UpgradeFXIntro { get; init; }
    public required ParticleEmitter UpgradeFX { get; init; }
    public required Node UpgradeText { get; init; }

    /// <summary>Enabled while a chest turns into a better one.</summary>
    public required Component UpgradeAnim { get; init; }

    /// <param name="defaultChest">When it is not the loot's own kind, it is shown first and turns into that.</param>
    public void Show(ChestLoot loot, ChestConfig? defaultChest)
    {
        (_loot, _currentIndex, _currentState) = (loot, 0, State.ChestOpen);
        (_manualSkipTiming, _autoSkipTiming) = (SkipLockSeconds, 0f);
        ClearStage();
        Show();
        if (loot.Config is { } kind)
            (ChestIcon.Sprite, ChestName.Text) = (kind.IconClosed, $"{kind.Name} chest");
        SetUpLines();

        ChestIcon.Node.SetScale(0f);
        ChestIcon.Node.ScaleTo(1f, 0.4f).Eased(Ease.OutBack);
        Run(defaultChest is not null && defaultChest != loot.Config ? Upgrade(defaultChest) : WobbleSoon());
    }

    /// <summary>Presents cards that came without a chest.</summary>
    public void ShowCardCollect(ChestLoot loot)
    {
        Show(loot, null);
        // This has to follow Show, which turns the stand on. Skip then stops the wobble that Show
        // has just started and goes straight to the burst.
        ChestStand.Active = false;
        Skip();
    }

    /// <summary>Goes on to the next step of the reveal.</summary>
    public void Skip()
    {
        SkipButton.Interactable = false;
        // Both timers stop, so a tap also cancels the pending automatic step. They stay at zero
        // during the burst, when the state is already CardOpen but no line has been shown yet.
        _manualSkipTiming = _autoSkipTiming = 0f;
        if (_currentState == State.ChestOpen)
        {
            StopAllRoutines();
            Run(Burst());
        }
        else if (_currentState == State.CardOpen)
        {
            // The index moves on before the next call counts what is left: with 3 lines, the first
            // skip leaves 2.
            _lootVisuals[_currentIndex++].Skip();
            RevealLineOrFinish();
            AudioManager.Instance?.Play(SoundNames.ChestCardOpen);
        }
    }

    public override void Hide()
    {
        UpgradeAnim.Enabled = false;
        if (DataManager.ShouldTriggerChestTutorial)
            UIEvents.ShowGoToDeckTutorial();
        if (_loot.Config is { } kind)
            UIEvents.ClosedChestOpening(kind.ID);
        AudioManager.Instance?.Play(SoundNames.LightClick);
        base.Hide();
    }

    protected override void OnCreate()
    {
        ChestEvents.OnChestOpening.Listen(this, Show);
        ChestEvents.OnCardOpening.Listen(this, ShowCardCollect);
        // The base method is called directly, so that hiding at creation plays no sound and
        // reports no closed chest.
        base.Hide();
    }

    protected override void OnUpdate()
    {
        if (RunsOut(ref _manualSkipTiming))
            SkipButton.Interactable = true;
        if (RunsOut(ref _autoSkipTiming))
            Skip();
    }

    /// <summary>
    /// True only in the step that crosses zero: 0.2 seconds with steps of 0.15 give false, then
    /// true, then false again, because a timer at or below zero is not running.
    /// </summary>
    private static bool RunsOut(ref float seconds) => seconds > 0f && (seconds -= Time.Delta) <= 0f;

    private void ClearStage()
    {
        StopAllRoutines();
        ChestMotions.PutAtRest(ChestIcon.Node);
        // A fade left over from an earlier burst would otherwise bring the grid back.
        GridLayoutCanvas.KillTweens();
        GridLayoutCanvas.Alpha = 0f;
        OpenFX.SetActive(false);
        UpgradeText.Active = SquashFX.Active = ItemLeftParent.Active = CollectButton.Active = false;
        ChestStand.Active = TapTopOpenButton.Active = true;
        UpgradeAnim.Enabled = SkipButton.Interactable = false;
        CurrentCardAmount.Text = "";
    }

    private void SetUpLines()
    {
        while (_lootVisuals.Count < _loot.Loots.Count)
            _lootVisuals.Add(LineTemplate.Spawn(GridLayoutCanvas.Node));

        // The loop covers visuals beyond the current loot too: after 5 lines, a loot of 3 switches
        // the last two off. The chest is already at rest, so the position passed on is its resting
        // place.
        foreach (var (index, visual) in _lootVisuals.Index())
        {
            visual.Node.Active = index < _loot.Loots.Count;
            if (visual.Node.Active)
                visual.Setup(_loot.Loots[index], ChestIcon.Node.Position.XY);
        }
    }

    private IEnumerable<Wait> WobbleSoon()
    {
        yield return Wait.RealSeconds(0.9f);
        ChestMotions.Wobble(ChestIcon.Node);
    }

    private IEnumerable<Wait> Upgrade(ChestConfig lesser)
    {
        // Show has already set the better sprite, so it is kept here while the lesser one stands
        // in for the first second.
        var better = ChestIcon.Sprite;
        ChestIcon.Sprite = lesser.IconClosed;
        TapTopOpenButton.Active = false;
        // Lengthens the lock that Show set, 0.2 seconds, to 3.2, so that the skip button does not
        // cut the upgrade short.
        _manualSkipTiming += UpgradeSeconds;
        UpgradeAnim.Enabled = true;
        UpgradeFXIntro.Play();
        yield return Wait.RealSeconds(0.5f);
        UpgradeFX.Play();
        yield return Wait.RealSeconds(0.5f);
        ChestIcon.Sprite = better;
        yield return Wait.RealSeconds(1.5f);
        (UpgradeText.Active, UpgradeAnim.Enabled) = (true, false);
        ChestMotions.Wobble(ChestIcon.Node);
        yield return Wait.RealSeconds(0.5f);
        TapTopOpenButton.Active = true;
    }

    private IEnumerable<Wait> Burst()
    {
        _currentState = State.CardOpen;
        (TapTopOpenButton.Active, UpgradeText.Active, SquashFX.Active) = (false, false, true);
        // Ends the looping wobble, which would otherwise move the chest during the squash.
        ChestMotions.PutAtRest(ChestIcon.Node);
        ChestMotions.Squash(ChestIcon.Node);
        GridLayoutCanvas.FadeTo(1f, 0.25f).Delayed(SquashSeconds);
        yield return Wait.RealSeconds(SquashSeconds);

        SquashFX.Active = false;
        OpenFX.SetActive(true);
        ChestIcon.Sprite = _loot.Config?.IconOpened ?? ChestIcon.Sprite;
        // Loot without lines goes straight to Resume here.
        RevealLineOrFinish();
        AudioManager.Instance?.Play(SoundNames.ChestOpen);
    }

    private void RevealLineOrFinish()
    {
        var linesLeft = _loot.Loots.Count - _currentIndex;
        // The previous line's delayed fade may still be waiting and would show the new count too
        // early.
        CurrentCardAmount.KillTweens();
        CurrentCardAmount.Alpha = 0f;
        (ItemLeftParent.Active, CollectButton.Active) = (linesLeft > 0, linesLeft == 0);
        if (linesLeft == 0)
        {
            // No timer is set on this path, so the automatic steps end, and Skip has no branch for
            // this state.
            _currentState = State.Resume;
            return;
        }

        _lootVisuals[_currentIndex].Show();
        CurrentCardAmount.Text = _loot.Loots[_currentIndex].AmountText;
        // The count waits for its card, so that it never shows beside the one that is leaving.
        CurrentCardAmount.FadeTo(1f, 0.2f).Delayed(LootElementVisual.FlightSeconds);
        ItemLeftText.Text = $"{linesLeft}";
        (_manualSkipTiming, _autoSkipTiming) = (SkipLockSeconds, LineSeconds);
    }
}
