using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Tutorial;

/// <summary>The guided steps' overlay: it leaves one area lit, and takes every press but one on that area.</summary>
public sealed class TutorialHighlightScreen : SingletonMB<TutorialHighlightScreen>
{
    private Action? _onClicked;
    private RectNode? _currentTR;
    private Routine? _placing;

    /// <summary>The frame over the target, which is also the button.</summary>
    public required RectNode Highlight { get; init; }

    public required IReadOnlyList<InvertedMask> MaskObject { get; init; }

    /// <summary>Dims the screen and stops the pointer.</summary>
    public required Image Blocker { get; init; }

    /// <summary>Stops the pointer, unseen, between two steps.</summary>
    public required Node InputBlocker { get; init; }

    /// <summary>Highlights a rectangle and follows it.</summary>
    public void Show(RectNode tr, Action? onClicked)
    {
        var area = AreaOf(tr);
        Show(area.Center.X, area.Center.Y, area.Width, area.Height, onClicked);
        _currentTR = tr;
    }

    /// <summary>Highlights a fixed area of the canvas, given by its centre, from the next frame on.</summary>
    public void Show(float positionX, float positionY, float sizeX, float sizeY, Action? onClicked)
    {
        (_currentTR, _onClicked, Blocker.Enabled) = (null, onClicked, true);
        _placing?.Stop();
        _placing = Run(Place(positionX, positionY, sizeX, sizeY));
    }

    public void Hide()
    {
        _placing?.Stop();
        (Blocker.Enabled, Highlight.Active) = (false, false);
    }

    public void ShowBlocker() => InputBlocker.Active = true;

    public void HideBlocker() => InputBlocker.Active = false;

    public void ClickedInArea() => _onClicked?.Invoke();

    public void RefreshPos(float positionX, float positionY, float sizeX, float sizeY) =>
        (Highlight.Size, Highlight.Position) = (new Vector2(sizeX, sizeY), new Vector3(positionX, positionY, 0f));

    // Every step points into the menus, so one that is still up when they go could never be finished.
    protected override void OnCreate()
    {
        UIEvents.OnGameUIShow.Listen(this, Dismiss);
        LevelsEvents.OnLevelChange.Listen(this, _ => Dismiss());
    }

    protected override void OnFirstFrame() => Dismiss();

    protected override void OnLateUpdate()
    {
        if (!_currentTR.Exists())
            return;

        var area = AreaOf(_currentTR);
        RefreshPos(area.Center.X, area.Center.Y, area.Width, area.Height);
    }

    /// <summary>The rectangle at its full size, even while it is springing up.</summary>
    private static Rect AreaOf(RectNode rect)
    {
        var (center, half) = (rect.CanvasRect.Center, rect.Size / 2f);
        return new Rect(center - half, center + half);
    }

    private void Dismiss()
    {
        Hide();
        HideBlocker();
    }

    private IEnumerable<Wait> Place(float x, float y, float width, float height)
    {
        // With the last step's frame gone, a second tap on it cannot take the new step.
        Highlight.Active = false;
        EnableMasks(false);
        yield return Wait.NextFrame;

        EnableMasks(true);
        Node.MoveToLastSibling();
        RefreshPos(x, y, width, height);
        Highlight.Active = true;
    }

    private void EnableMasks(bool enabled)
    {
        foreach (var mask in MaskObject)
            mask.Enabled = enabled;
    }
}
