using Tovra.Game.Core.Common;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Widgets;

/// <summary>Writes a countdown to a label. It may be called every frame, and makes a new text only once a second.</summary>
public sealed class TimerText(bool ignoreSeconds = false)
{
    private readonly SecondTicker _ticker = new();

    public void Show(Label label, TimeSpan left)
    {
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        if (_ticker.HasTicked(left))
            label.Text = left.ToTimerString(ignoreSeconds);
    }
}
