using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Screens.Chests;

/// <summary>While it is enabled, swells and shakes its node, most of all a second in.</summary>
internal sealed class Tremble : Component
{
    private const float PeakSeconds = 1f;

    private float _seconds;

    protected override void OnEnable() => _seconds = 0f;

    protected override void OnUpdate()
    {
        _seconds += Time.Delta;
        var strength = MathF.Exp(-3f * MathF.Pow(_seconds - PeakSeconds, 2f));
        Node.SetScale(1f + 0.3f * strength);
        Node.LocalEulerAngles = new Vector3(0f, 0f, 7f * strength * MathF.Sin(_seconds * 45f));
    }

    protected override void OnDisable()
    {
        Node.SetScale(1f);
        Node.LocalRotation = Quaternion.Identity;
    }
}
