using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Wiggles an object again and again, with the delay as the rest in between.</summary>
public sealed class DoPunchRotation : TimedEntryEffect
{
    /// <summary>The first swing, in Euler degrees.</summary>
    public Vector3 Strength { get; set; }

    public void PunchRotation() => Play();

    /// <summary>Stops the wiggling and leaves the object straight.</summary>
    public void Hide()
    {
        if (Sequence is not { IsPlaying: true })
            return;
        Sequence.Kill();
        Node.LocalRotation = Quaternion.Identity;
    }

    protected override Tween Animate()
    {
        Node.LocalRotation = Quaternion.Identity;
        return Tween.Sequence(Node).Append(Node.PunchRotation(Strength, Duration).Delayed(Delay)).Looped();
    }
}
