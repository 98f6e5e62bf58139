/*
 * Fades a background and slides a logo in while the bubble is held, and back out on release.
 * Appear and Disappear each stop the running routine before starting their own, so a change of
 * direction goes on from the current values.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Shell;

/// <summary>The place to drop the bubble on, which comes up while it is held.</summary>
public sealed class IGEHidePanel : Component
{
    /// <summary>
    /// In seconds. A release within this time stops the routine while it waits, so a quick tap does
    /// not bring the panel up.
    /// </summary>
    private const float DelayAppear = 0.5f;
    private const float LogoOnY = 0f;
    private const float LogoOffY = -256f;
    /// <summary>
    /// Speeds are steps per frame. Coming up, the logo needs 13 frames for 256 units and the
    /// background 20 for 0.39.
    /// </summary>
    private const float LogoSpeedAppear = 20f;
    private const float LogoSpeedDisappear = 40f;
    private const float BackgroundOn = 0.39f;
    private const float BackgroundOff = 0f;
    private const float BackgroundSpeedAppear = 0.02f;
    private const float BackgroundSpeedDisappear = 0.04f;

    public required Image Background { get; init; }
    public required RectNode Logo { get; init; }

    public void Appear()
    {
        StopAllRoutines();
        Run(ComeUp());
    }

    public void Disappear()
    {
        StopAllRoutines();
        Run(MoveTo(BackgroundOff, BackgroundSpeedDisappear, LogoOffY, LogoSpeedDisappear));
    }

    protected override void OnFirstFrame() =>
        (Background.Alpha, Logo.LocalPosition) = (BackgroundOff, Vector3.UnitY * LogoOffY);

    private IEnumerable<Wait> ComeUp()
    {
        yield return Wait.Seconds(DelayAppear);
        yield return Wait.For(MoveTo(BackgroundOn, BackgroundSpeedAppear, LogoOnY, LogoSpeedAppear));
    }

    private IEnumerable<Wait> MoveTo(float alpha, float alphaStep, float logoY, float logoStep)
    {
        // The exact comparison relies on MoveTowards ending on the target itself. The part that
        // arrives first stays there until the other is done.
        while (Background.Alpha != alpha || Logo.LocalPosition.Y != logoY)
        {
            yield return Wait.EndOfFrame;
            Background.Alpha = float.MoveTowards(Background.Alpha, alpha, alphaStep);
            Logo.LocalPosition = Vector3.UnitY * float.MoveTowards(Logo.LocalPosition.Y, logoY, logoStep);
        }
    }
}
