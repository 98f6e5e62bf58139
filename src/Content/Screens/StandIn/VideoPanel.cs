/*
 * Plays the part of a rewarded video with a progress bar that fills over three seconds. Build
 * makes the screen, and OnUpdate counts the time and answers true at the end, while the close
 * button answers false.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.StandIn;

/// <summary>Three seconds in a rewarded video's place. Closing it early forfeits the reward.</summary>
internal sealed class VideoPanel : Component
{
    private const float Seconds = 3f;

    private float _watched;
    /// <summary>
    /// Starts at 0, which the countdown never shows, so the first call writes the text.
    /// </summary>
    private int _secondsShown;

    public required KitBar Progress { get; init; }
    public required Action<bool> Answer { get; init; }

    public static Node Build(Action<bool> answer)
    {
        var screen = Kit.Screen("Video");
        screen.Add(Kit.Page());
        screen.Add(Kit.Rays(Color.White with { A = 0.3f }, 1040f).Offset(0f, 90f));
        screen.Add(Kit.Icon(Icons.Video, 420f).Offset(0f, 90f)).Attach(new PopIn());
        screen.Add(Kit.Ribbon("Stand-in video").Offset(0f, 590f));
        screen.Add(
            Kit.Paragraph("No real advertisement is shown.\nClose it early and there is no reward.").Offset(0f, -400f)
        );
        var progress = screen.Add(Kit.Bar(Tone.Main, Kit.ContentWidth, 96f).Offset(0f, -580f));
        screen.Add(Kit.CloseButton().At(Align.TopRight, -40f, -40f)).OnClick(() => answer(false));

        screen.Attach(new VideoPanel { Progress = progress, Answer = answer });
        return screen;
    }

    protected override void OnCreate() => ShowProgress();

    /// <summary>
    /// Answer must take the panel away, as StandInPanels does, because this would answer again on
    /// each later update.
    /// </summary>
    protected override void OnUpdate()
    {
        _watched += Time.UnscaledDelta;
        if (_watched < Seconds)
            ShowProgress();
        else
            Answer(true);
    }

    /// <summary>
    /// At 1.2 seconds the bar is 0.4 full and the 1.8 seconds left round up to "Reward in 2". The
    /// text is rewritten only when the whole second changes.
    /// </summary>
    private void ShowProgress()
    {
        Progress.Fill.FillAmount = _watched / Seconds;
        var secondsLeft = (int)MathF.Ceiling(Seconds - _watched);
        if (secondsLeft != _secondsShown)
            (_secondsShown, Progress.Text.Text) = (secondsLeft, $"Reward in {secondsLeft}");
    }
}
