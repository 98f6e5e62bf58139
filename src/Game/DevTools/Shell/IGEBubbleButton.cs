/*
 * Moves a floating button between being held, resting at a side and being hidden. A press stores
 * where it began, and each update then follows the pointer or slides sideways. The release raises
 * a click if the press was short, starts the slide, and hides the bubble if the pointer is over
 * HideArea. While IsUsable is false, the update waits for an upside-down device or TryRotate, and
 * then runs the routine that flies it back in.
 */
using System.Numerics;
using Tovra.Platform.Devices;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Shell;

/// <summary>The floating button that opens the overlay. It rests at a side, and can be thrown away on the hide area.</summary>
public sealed class IGEBubbleButton : Widget, IPressHandler
{
    private const float MaxSize = 1.5f;
    /// <summary>
    /// Added or taken once per update: growing goes 1, 1.2, 1.4, 1.5.
    /// </summary>
    private const float SizeStep = 0.2f;
    /// <summary>
    /// Units per second, so a slide of 500 takes 0.2 seconds.
    /// </summary>
    private const float LerpSpeed = 2500f;
    private const float TapSeconds = 0.15f;
    private const float FlightStep = 100f;
    private const float HiddenY = -1200f;
    private const float ReturnFromY = -1500f;
    private const float ReturnToY = -500f;

    private bool _isReAppearing;
    private bool _mouseDown;
    private bool _isDragged;
    private double _startTime;
    private Vector2 _startMousePos;
    private Vector3 _startPos;
    private Vector3 _startLerpPosition;
    private Vector3 _endLerpPosition;
    private double _lerpStartTime;

    public required RectNode ParentRT { get; init; }
    public required IGEHidePanel HidePanel { get; init; }
    public required RectNode HideArea { get; init; }
    public required Image BackgroundImage { get; init; }

    public Signal OnClickEvent { get; } = new();

    /// <summary>False from being thrown away until it is back.</summary>
    public bool IsUsable { get; private set; } = true;

    /// <summary>Asks a hidden bubble back, as turning the device over does.</summary>
    public bool TryRotate { get; set; }

    void IPressHandler.OnPress()
    {
        if (!IsUsable)
            return;

        (_startTime, _startPos, _startMousePos) = (Time.Elapsed, Node.Position, Pointer.Position);
        (_mouseDown, _isDragged) = (true, false);
        HidePanel.Appear();
    }

    void IPressHandler.OnRelease(bool clicked)
    {
        // A press that was refused while the bubble was away has no release to handle.
        if (!_mouseDown)
            return;

        if (!_isDragged)
            OnClickEvent.Raise();
        _mouseDown = _isDragged = false;
        SetUpLerp();
        CheckHidePanel();
        HidePanel.Disappear();
    }

    public void RandomizeBackground() =>
        BackgroundImage.Color = InGameEditor.Required.Data.ColorAt(Rng.Cosmetic.Value());

    /// <summary>Starts the slide to the nearer side.</summary>
    public void SetUpLerp()
    {
        var (start, area) = (Node.LocalPosition, ParentRT.Rect);
        (_startLerpPosition, _lerpStartTime) = (start, Time.Elapsed);
        // This is the edge itself; the clamp in Float stops the bubble half its width short of it.
        _endLerpPosition = start with { X = start.X <= 0f ? area.Min.X : area.Max.X };
    }

    public void CheckHidePanel()
    {
        if (HideArea.CanvasRect.Contains(Pointer.Position))
            Run(HideButtonUI());
    }

    /// <summary>Shrinks one step back towards the normal size.</summary>
    public void Resize() => Node.SetScale(MathF.Max(1f, Node.LocalScale.X - SizeStep));

    public IEnumerable<Wait> HideButtonUI()
    {
        IsUsable = false;
        // From -500 it takes seven steps of 100 to reach -1200, where the loop ends.
        while (Node.LocalPosition.Y > HiddenY)
        {
            yield return Wait.EndOfFrame;
            Node.LocalPosition -= Vector3.UnitY * FlightStep;
        }
    }

    public IEnumerable<Wait> ShowButtonUI()
    {
        _isReAppearing = true;
        RandomizeBackground();
        Node.SetScale(MaxSize);
        // Ten frames, from -1500 to -600; the line after the loop sets the final -500.
        for (var y = ReturnFromY; y < ReturnToY; y += FlightStep)
        {
            Node.LocalPosition = Vector3.UnitY * y;
            yield return Wait.NextFrame;
        }

        Node.LocalPosition = Vector3.UnitY * ReturnToY;
        yield return Wait.Seconds(0.2f);
        // Slide rebuilds the whole position from the stored start, so without a fresh start the
        // bubble would jump back to where it was released. This must come before IsUsable lets
        // Slide run.
        SetUpLerp();
        (IsUsable, _isReAppearing) = (true, false);
    }

    protected override void OnFirstFrame() => RandomizeBackground();

    protected override void OnUpdate()
    {
        if (IsUsable)
            Float();
        else if (!_isReAppearing)
            AwaitReturn();
    }

    private void Float()
    {
        if (_mouseDown)
            FollowPointer();
        else
            Slide();

        var (area, half) = (ParentRT.Rect, Rect.Size / 2f);
        Node.LocalPosition = new Vector3(Vector2.Clamp(Node.LocalPosition.XY, area.Min + half, area.Max - half), 0f);
    }

    private void FollowPointer()
    {
        // Once set, this holds until the release. Time decides, not distance: a press held still
        // for longer than 0.15 seconds is a drag and raises no click.
        _isDragged |= Time.Elapsed > _startTime + TapSeconds;
        if (!_isDragged)
            return;

        Node.SetScale(MathF.Min(MaxSize, Node.LocalScale.X + SizeStep));
        // Adding the pointer's travel to the starting position keeps the bubble from jumping to
        // centre itself under the pointer.
        Node.Position = _startPos + new Vector3(Pointer.Position - _startMousePos, 0f);
    }

    private void Slide()
    {
        Resize();
        // Both are zero before the first release, so the bubble stays where the scene put it.
        if (_startLerpPosition == _endLerpPosition)
            return;

        var travelled = (float)(Time.Elapsed - _lerpStartTime) * LerpSpeed;
        Node.LocalPosition = _startLerpPosition with
        {
            X = float.MoveTowards(_startLerpPosition.X, _endLerpPosition.X, travelled),
        };
    }

    private void AwaitReturn()
    {
        Resize();
        if (!Orientation.IsUpsideDown && !TryRotate)
            return;

        TryRotate = false;
        // The bubble may still be on its way out, and both routines would write its position.
        StopAllRoutines();
        Run(ShowButtonUI());
    }
}
