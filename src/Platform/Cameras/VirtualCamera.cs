using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Cameras;

/// <summary>A view from its node. The main camera shows the enabled one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Radians a second of the slowest wave on each axis at frequency 1.</summary>
    private static readonly Vector3 ShakeRates = new(23f, 17.3f, 13.1f);

    /// <summary>Among equals, the camera that was enabled or raised last is live.</summary>
    public int Priority
    {
        get;
        set
        {
            if (value > field && IsActiveAndEnabled)
                Engine.Current.CameraRig.PutForward(this);
            field = value;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>The game time that the view takes to come over to this camera; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1f;

    /// <summary>The view leaves this camera by a cut, whatever the blend time of the next.</summary>
    public bool CutsAway { get; set; }

    /// <summary>The most pitch, yaw and roll of a shake at amplitude 1, in degrees.</summary>
    public Vector3 ShakeDegrees { get; init; } = new(0.6f, 0.5f, 0.3f);

    /// <summary>How hard the view shakes: 0 not at all, 1 by <see cref="ShakeDegrees"/>.</summary>
    public float NoiseAmplitude { get; set; }

    /// <summary>How fast the view shakes: 1 is a few times a second.</summary>
    public float NoiseFrequency { get; set; } = 1f;

    /// <summary>Turns the node's position into the one to film from; the node itself stays put.</summary>
    public Func<Vector3, Vector3>? AdjustPosition { get; set; }

    internal Shot Shoot() =>
        new(AdjustPosition?.Invoke(Node.Position) ?? Node.Position, Node.Rotation * Shake(), FieldOfView);

    protected override void OnEnable() => Engine.Current.CameraRig.PutForward(this);

    protected override void OnDisable() => Engine.Current.CameraRig.Remove(this);

    // Two waves to an axis, at rates that never fall into step.
    private Quaternion Shake()
    {
        var phase = ShakeRates * (float)(Time.Elapsed % 1000d * NoiseFrequency);
        var noise = Vector3.Sin(phase) * 0.65f + Vector3.Sin(phase * 1.83f) * 0.35f;
        return Quaternion.Euler(noise * ShakeDegrees * NoiseAmplitude);
    }
}
