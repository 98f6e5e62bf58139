using System.Numerics;
using Tovra.Platform.Graphics.Animation;

namespace Tovra.Content.Models.Figures;

/// <summary>How a figure holds itself at one moment. Left as it is, at ease. Turns are Euler degrees.</summary>
/// <remarks>Limbs stretch to wherever the hands and feet are put; the hands ride on the torso.</remarks>
public sealed record Pose
{
    /// <summary>Moves the whole figure.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its feet.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Turns everything above the hips.</summary>
    public Vector3 Torso { get; init; }

    public Vector3 Head { get; init; }
    public Vector3 RightHand { get; init; } = new(0.62f, 0.8f, 0.24f);
    public Vector3 LeftHand { get; init; } = new(-0.58f, 0.8f, 0.26f);

    /// <summary>Turns what the right hand holds.</summary>
    public Vector3 RightGrip { get; init; } = new(18f, 0f, -12f);

    public Vector3 LeftGrip { get; init; } = new(0f, -22f, 0f);
    public Vector3 RightFoot { get; init; } = new(0.22f, 0f, 0f);
    public Vector3 LeftFoot { get; init; } = new(-0.22f, 0f, 0f);

    /// <summary>How far the cape flies out behind, in degrees.</summary>
    public float Cape { get; init; } = 12f;

    public bool EyesShut { get; init; }

    /// <summary>What the right hand held has been thrown.</summary>
    public bool EmptyHanded { get; init; }

    /// <summary>The pose at a phase, eased between keys.</summary>
    public static Pose Keyed(float phase, params ReadOnlySpan<(float Phase, Pose Pose)> keys) =>
        Keyframes.Sample(keys, phase, Mix);

    private static Pose Mix(Pose from, Pose to, float t) =>
        (t < 0.75f ? from : to) with
        {
            Shift = Vector3.Lerp(from.Shift, to.Shift, t),
            Tilt = Vector3.Lerp(from.Tilt, to.Tilt, t),
            Torso = Vector3.Lerp(from.Torso, to.Torso, t),
            Head = Vector3.Lerp(from.Head, to.Head, t),
            RightHand = Vector3.Lerp(from.RightHand, to.RightHand, t),
            LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, t),
            RightGrip = Vector3.Lerp(from.RightGrip, to.RightGrip, t),
            LeftGrip = Vector3.Lerp(from.LeftGrip, to.LeftGrip, t),
            RightFoot = Vector3.Lerp(from.RightFoot, to.RightFoot, t),
            LeftFoot = Vector3.Lerp(from.LeftFoot, to.LeftFoot, t),
            Cape = float.Lerp(from.Cape, to.Cape, t),
        };
}
