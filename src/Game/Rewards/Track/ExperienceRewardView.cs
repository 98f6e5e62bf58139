/*
 * Draws the track as a column of rows, one for each step, which are spawned when first needed and
 * then reused. Show starts a season if one is due, fills the rows and scrolls to the step reached.
 * Fill then runs again whenever the track changes or the season's day ends; on other frames only
 * the countdown is updated. Each row is moved to the first place among its siblings, so the order
 * in which rows are filled sets their order on the page.
 */
using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Track;

/// <summary>The track's page: today's steps from the bottom up, and above them tomorrow's, locked.</summary>
public sealed class ExperienceRewardView : Component
{
    private const int StepsADay = ExperienceRewardManager.StepsADay;

    private readonly List<ExperiencePairView> _experiencePairs = [];
    private readonly TimerText _countdown = new();
    /// <summary>
    /// Stays at -1 until the first fill, which takes over the current step so that nothing counts
    /// as newly reached when the page first opens.
    /// </summary>
    private int _lastShownLevel = -1;
    private DateTime _dayEnds;

    public required Template<ExperiencePairView> ExperiencePairViewTemplate { get; init; }
    public required Node Content { get; init; }

    /// <summary>The banner between today's steps and tomorrow's.</summary>
    public required Node WaitADay { get; init; }

    /// <summary>The foot of the track.</summary>
    public required Node LevelZeroVisuals { get; init; }

    public required ScrollView ScrollView { get; init; }
    public required Label TimeRemaining { get; init; }
    public required IReadOnlyList<Node> NoSeasonActive { get; init; }
    public required IReadOnlyList<Node> SeasonActive { get; init; }

    private static ExperienceRewardManager Track => ExperienceRewardManager.Required;

    private static bool HasTomorrow => Track.ElapsedDays < ExperienceRewardManager.SeasonDays - 1;

    /// <summary>
    /// On the first day this is 10, five open and five locked; on the seventh it is 35 with none
    /// locked.
    /// </summary>
    private static int StepsShown => Track.GetAvailableLevels() + (HasTomorrow ? StepsADay : 0);

    public void Show()
    {
        // Has to come before the fill, which reads the season's start and step.
        Track.StartChallenge();
        Node.Active = true;
        Fill();
        WaitAndRefresh().Forget();
    }

    public void Fill()
    {
        var (open, shown) = (Track.GetAvailableLevels(), StepsShown);
        if (_lastShownLevel < 0)
            _lastShownLevel = Track.CurrentLevel;

        // The end of the day under way: at 2.3 days it is the start plus 3 days.
        _dayEnds = Track.ChallengeStartDate.AddDays((int)Track.ElapsedDays + 1);
        UpdateTimer();
        SeasonActive.SetActive(Track.SeasonRunning());
        NoSeasonActive.SetActive(!Track.SeasonRunning());
        // Hides rows left over from a longer track, as when a new season follows a finished one.
        _experiencePairs.Skip(shown).SetActive(false);

        for (var level = 1; level <= open; level++)
            FillRow(level);
        // Set only after the open rows are filled, since FillRow compares against the old value to
        // find the step just reached.
        _lastShownLevel = Track.CurrentLevel;

        WaitADay.Active = HasTomorrow;
        // Placed after the open rows and before the locked ones, so the banner ends up between
        // them.
        WaitADay.SiblingIndex = 0;
        LevelZeroVisuals.MoveToLastSibling();
        for (var level = open + 1; level <= shown; level++)
            FillRow(level).SetDayLocked();
    }

    /// <summary>Scrolls to the step reached, once the rows have been laid out.</summary>
    public async Task WaitAndRefresh()
    {
        await Delay.NextFrame();
        float rows = StepsShown;
        // In the upper half the scroll aims at the step itself, in the lower half at the one
        // before. Of 10 rows, step 8 gives 0.8 and step 3 gives 0.2; step 0 gives -0.1, which is
        // clamped to 0.
        var row = rows < 2 * _lastShownLevel ? _lastShownLevel : _lastShownLevel - 1;
        ScrollView.NormalizedPosition = new Vector2(0f, float.Clamp01(row / rows));
    }

    /// <summary>Shows the time until the season's next day.</summary>
    public void UpdateTimer() => _countdown.Show(TimeRemaining, _dayEnds - Time.UtcNow);

    protected override void OnEnable() => MetaEvents.OnExperienceTreeUpdated.Add(Fill);

    protected override void OnDisable() => MetaEvents.OnExperienceTreeUpdated.Remove(Fill);

    protected override void OnUpdate()
    {
        // The fill moves the day's end forward, so this happens once for each day that passes.
        if (Time.UtcNow >= _dayEnds)
            Fill();
        else
            UpdateTimer();
    }

    private ExperiencePairView FillRow(int level)
    {
        // Rows are asked for in rising order from 1, so at most one is missing here.
        if (_experiencePairs.Count < level)
            _experiencePairs.Add(ExperiencePairViewTemplate.Spawn(Content));

        var row = _experiencePairs[level - 1];
        var isReached = level <= Track.CurrentLevel;
        // When several steps are climbed between two fills, only the highest counts as newly
        // reached.
        var isNewlyReached = level == Track.CurrentLevel && level != _lastShownLevel;

        (row.Node.Active, row.Node.SiblingIndex) = (true, 0);
        row.Fill(Track.GetRewardPair(level), level);
        row.SetFill(isReached, isNewlyReached ? 1f : -1f);
        row.CanCollect(isReached, isReached);
        return row;
    }
}
