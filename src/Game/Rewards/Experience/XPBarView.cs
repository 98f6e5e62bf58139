/*
 * Draws the castle's level and experience bar, and animates each gain. OnFirstFrame draws the
 * stored state, then listens for OnXPChanged, which leads through AddXP to PlaySequence and the
 * flying icons. XPManager raises that event before it deducts a level's cost, so the bar can run
 * full first, and ShowPlainState later redraws it from the new level and remainder.
 */
using System.Numerics;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.FlyIns;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Rewards.Experience;

/// <summary>The castle's level, and how far it is to the next.</summary>
public sealed class XPBarView : Component
{
    private const int MostIcons = 40;

    private Tween? _sequence;
    /// <summary>
    /// False until a switch to the home page is heard, so earlier clicks do nothing.
    /// </summary>
    private bool _canBeClicked;

    public required Label LevelText { get; init; }
    public required Label ProgressText { get; init; }
    public required Image FillAmount { get; init; }
    public required Image Icon { get; init; }

    private static XPManager Manager => XPManager.Required;

    /// <summary>Opens the castle's statistics, on the home page only.</summary>
    public void OnClicked()
    {
        if (_canBeClicked)
            CardEvents.ShowCastleStats();
    }

    /// <summary>Counts up to experience that the manager has just added, before it has turned that into a level.</summary>
    public void AddXP(int amount)
    {
        if (Manager.IsMaxLevel())
            return;

        var (held, need) = (Manager.CurrentXp(), Manager.TotalXPForNextLevel());
        // Both ends stop at the need: a gain of 30 that makes 90 held against a need of 80 runs
        // from 60 to 80, and sends 20 icons.
        var (from, to) = (Math.Min(held - amount, need), Math.Min(held, need));
        PlaySequence(from, to, need);
        OldGenericRewardAnimator.Instance?.AnimateCurrency(
            qty: to - from,
            steps: Math.Min(to - from, MostIcons),
            origin: null,
            destination: (RectNode)Node,
            size: new Vector2(50f),
            parent: Node,
            circleSize: 200f,
            icon: Icon.Sprite
        );
    }

    protected override void OnFirstFrame()
    {
        ShowPlainState();
        CardEvents.OnXPChanged.Listen(this, AddXP);
        UIEvents.OnScrollMenuSwitch.Listen(this, menu => _canBeClicked = menu == ScrollMenus.Home);
    }

    private void PlaySequence(int from, int to, int need)
    {
        _sequence?.Kill();
        ShowLevel();
        ShowProgress(from, need);

        var sequence = Tween.Sequence(this).Insert(1f, Tween.Value(from, to, 0.5f, value => ShowProgress(value, need)));
        // By the time the full bar has waited, the manager has raised the level, so 90 of 80 is
        // redrawn as 10 toward the next need.
        _sequence = to == need ? sequence.AppendInterval(1f).AppendCallback(ShowPlainState) : sequence;
    }

    private void ShowPlainState()
    {
        ShowLevel();
        // The need is 0 at the top level, and ShowProgress would divide by it.
        if (Manager.IsMaxLevel())
            (ProgressText.Text, FillAmount.FillAmount) = ("MAX", 1f);
        else
            ShowProgress(Manager.CurrentXp(), Manager.TotalXPForNextLevel());
    }

    /// <summary>
    /// With five needs in the table, the highest number shown is 6.
    /// </summary>
    private void ShowLevel() => LevelText.Text = $"{Math.Min(Manager.CurrentLevel(), Manager.MaxLevel()) + 1}";

    private void ShowProgress(float amount, int need) =>
        (ProgressText.Text, FillAmount.FillAmount) = ($"{(int)amount}/{need}", amount / need);
}
