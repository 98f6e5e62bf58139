namespace Tovra.Game.Core.Widgets;

/// <summary>Writes a countdown to a label. It may be called every frame, and makes a new text only once a second.</summary>
public sealed class TimerText(bool ignoreSeconds = false)
{
    private long _shownSeconds = -1;

    public void Show(Label label, TimeSpan left)
    {
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        if ((long)left.TotalSeconds != _shownSeconds)
            (label.Text, _shownSeconds) = (left.ToTimerString(ignoreSeconds), (long)left.TotalSeconds);
    }
}
