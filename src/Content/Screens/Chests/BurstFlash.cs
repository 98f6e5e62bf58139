using Tovra.Game.Core.Effects;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Chests;

/// <summary>Lights its picture up and jolts the scene each time it is shown.</summary>
internal sealed class BurstFlash : Component
{
    private const float Seconds = 0.35f;

    public required Image Light { get; init; }
    public required DoShake Jolt { get; init; }

    protected override void OnEnable()
    {
        Light.Alpha = 0.8f;
        Light.FadeTo(0f, Seconds);
        Jolt.Shake();
    }
}
