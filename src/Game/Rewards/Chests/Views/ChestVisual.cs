/*
 * Draws one home page slot from what ChestsManager holds for ChestIndex, and keeps no copy of the
 * chest itself. Refresh reads the manager and switches the docks and the groups of state elements.
 * It runs when the widget is enabled, on the chest events, and from OnUpdate once a drawn
 * countdown is no longer running. Loot for this slot also raises a flag, which OnUpdate turns into
 * the arrival flight.
 */
using System.Numerics;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>One chest slot of the home page: empty, locked, unlocking or ready.</summary>
public sealed class ChestVisual : Widget
{
    private const float ArrivalSeconds = 1f;
    private const float ArrivalArc = 50f;

    /// <summary>
    /// What the last Refresh drew, not the live state. OnUpdate compares it with IsUnlocking to
    /// notice that the countdown has ended.
    /// </summary>
    private bool _isTimerState;
    private bool _playLootAnim;

    public required int ChestIndex { get; init; }

    /// <summary>Rests at the origin of its parent.</summary>
    public required Image Icon { get; init; }

    public required RectNode ChestDock { get; init; }
    public required Node EmptyDock { get; init; }
    public required IReadOnlyList<Node> LockedStateElements { get; init; }
    public required IReadOnlyList<Node> TimerStateElements { get; init; }
    public required IReadOnlyList<Node> ReadyStateElements { get; init; }
    public required Label TotalTime { get; init; }
    public required Label TextTitle { get; init; }

    private static ChestsManager Chests => ChestsManager.Required;

    private bool IsUnlocking => Chests.GetCurrentUnlockChestIndex() == ChestIndex;

    public void OnClicked()
    {
        if (Chests.IsReady(ChestIndex))
            ChestOpenings.OpenSlot(ChestIndex);
        else if (Chests.GetCollectedChest(ChestIndex) is { } chest)
            ChestEvents.ShowOnChestPopup(chest, ChestIndex);
        AudioManager.Instance?.Play(SoundNames.LightClick);
    }

    protected override void OnCreate()
    {
        ChestEvents.OnChestOpened.Listen(this, Refresh);
        ChestEvents.OnChestTimerStart.Listen(this, _ => Refresh());
        ChestEvents.OnChestLoot.Listen(this, OnChestLoot);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_isTimerState && !IsUnlocking)
            Refresh();
        if (_playLootAnim)
            PlayArrival();
    }

    private void OnChestLoot(int index)
    {
        // Or-ed rather than assigned, so that loot for another slot before the next update does
        // not cancel this slot's arrival.
        _playLootAnim |= index == ChestIndex;
        Refresh();
    }

    private void Refresh()
    {
        var chest = Chests.GetCollectedChest(ChestIndex);
        var isReady = Chests.IsReady(ChestIndex);
        // Set before the early return: an emptied slot that kept an old true would refresh on
        // every update.
        _isTimerState = IsUnlocking;
        (ChestDock.Active, EmptyDock.Active) = (chest is not null, chest is null);
        if (chest is null)
            return;

        (Icon.Sprite, TextTitle.Text, TotalTime.Text) = (chest.IconClosed, chest.Name, chest.DurationLabel());
        LockedStateElements.SetActive(!isReady && !_isTimerState);
        TimerStateElements.SetActive(_isTimerState);
        ReadyStateElements.SetActive(isReady);
    }

    /// <summary>The new chest flies from the middle of the screen into the slot.</summary>
    private void PlayArrival()
    {
        _playLootAnim = false;
        var icon = Icon.Node;
        icon.KillTweens();
        icon.Position = new Vector3(Canvas.Area.Center, 0f);
        icon.SetScale(0f);

        // Read after the move to the middle of the canvas, so it is that point in the parent's
        // coordinates. From (200, 600) the path bends by way of (100, 650) to the origin.
        var from = icon.LocalPosition;
        var path = new Spline(from, new Vector3(from.X / 2f, from.Y + ArrivalArc, 0f), Vector3.Zero);
        Tween.Of(icon, ArrivalSeconds, () => share => icon.LocalPosition = path.PositionAt(share));
        icon.ScaleTo(1f, 0.2f);
    }
}
