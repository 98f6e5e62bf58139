/*
 * Shows one mission group and keeps its time left current. Fill stores the group, sets the
 * headings and gives each saved mission a card; after that, OnUpdate recomputes the countdown
 * every frame from the stored group. The same step sets IsAlmostOver and signals its changes.
 */
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Missions;

/// <summary>A group's heading, its countdown and its mission cards.</summary>
public sealed class MissionGroupView : Component
{
    private static readonly TimeSpan AlmostOver = TimeSpan.FromMinutes(30);

    private readonly List<MissionView> _currentMissions = [];
    private readonly TimerText _countdown = new(ignoreSeconds: true);
    private MissionGroup? _group;

    public required Template<MissionView> CardTemplate { get; init; }
    public required Node Content { get; init; }
    public required Label Title { get; init; }
    public required Label SubTitle { get; init; }
    public required Label Timer { get; init; }

    /// <summary>Whether the group's time runs out within half an hour.</summary>
    public bool IsAlmostOver { get; private set; }

    /// <summary>Raised with the new value whenever <see cref="IsAlmostOver"/> changes.</summary>
    public Signal<bool> AlmostOverChanged { get; } = new();

    public void Fill(MissionGroup group, string title, string subtitle)
    {
        _group = group;
        (Title.Text, SubTitle.Text, SubTitle.Node.Active) = (title, subtitle, subtitle != "");
        UpdateCountdown();

        // Cards are spawned only when there are too few, so later calls refill the existing ones
        // in the saved order.
        while (_currentMissions.Count < group.Save.Data.Count)
            _currentMissions.Add(CardTemplate.Spawn(Content));
        foreach (var (card, saved) in _currentMissions.Zip(group.Save.Data))
            card.Fill(saved, group.Duration);
    }

    protected override void OnUpdate() => UpdateCountdown();

    private void UpdateCountdown()
    {
        // Updates may run before the first Fill, when there is no group to count down.
        if (_group is null)
            return;

        // A 24-hour group refreshed 23 hours and 40 minutes ago has 20 minutes left, so it is
        // almost over. A negative rest counts too.
        var left = TimeSpan.FromHours(_group.Duration) - (Time.UtcNow - _group.LastRefresh);
        _countdown.Show(Timer, left);
        if ((left < AlmostOver) is var almostOver && almostOver != IsAlmostOver)
        {
            IsAlmostOver = almostOver;
            AlmostOverChanged.Raise(almostOver);
        }
    }
}
