using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Motion;

/// <summary>
/// Keeps a screen's buttons from taking a tap meant for what came before it. For a moment after the screen is shown,
/// a press presses nothing, unless the pointer has first travelled, up, away from where it last let go: the mouse of
/// a player who lets go of the fire button and goes to a card is aiming at the screen, while the second half of a
/// double tap, or a finger that lands unseen, is not.
/// </summary>
public sealed class TapGuard : Component, IPressGuard
{
    private const float Seconds = 0.35f;

    /// <summary>How far, in canvas units, the pointer must go from where it let go to be aiming at something new.</summary>
    private const float Reach = 60f;

    private double _shownAt;
    private Vector2 _letGoAt;
    private bool _hasTravelled;

    bool IPressGuard.TurnsAway(Vector2 position) => Time.UnscaledElapsed - _shownAt < Seconds && !_hasTravelled;

    protected override void OnEnable() =>
        (_shownAt, _letGoAt, _hasTravelled) = (Time.UnscaledElapsed, Pointer.Position, false);

    // A press runs before the frame's updates, so it meets what the frames before it saw.
    protected override void OnUpdate()
    {
        if (Pointer.IsHeld || Pointer.WentUp)
            (_letGoAt, _hasTravelled) = (Pointer.Position, false);
        else if (Vector2.Distance(Pointer.Position, _letGoAt) >= Reach)
            _hasTravelled = true;
    }
}
