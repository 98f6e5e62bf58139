using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.DevTools.Chat;

/// <summary>A line that shows for a moment.</summary>
public sealed class Feedback : Component
{
    private const float Seconds = 3f;

    /// <summary>Raised when it has had its whole moment.</summary>
    public Signal Ended { get; } = new();

    public void Appear()
    {
        Node.Reactivate();
        Run(Linger());
    }

    private IEnumerable<Wait> Linger()
    {
        yield return Wait.RealSeconds(Seconds);
        Ended.Raise();
        Node.Active = false;
    }
}
