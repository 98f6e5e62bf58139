using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Graphics;

/// <summary>Looks along its node's forward axis and fills the canvas with what it sees.</summary>
public sealed class Camera : Component
{
    /// <summary>Near enough for a weapon held in front of the eye.</summary>
    public const float NearPlane = 0.1f;

    public const float FarPlane = 1000f;

    /// <summary>The camera that is drawn: the one switched on last.</summary>
    public static Camera? Main => Engine.Current.Visible.Cameras is [.., var newest] ? newest : null;

    /// <summary>The angle from the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 55f;

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 HalfExtent => Canvas.Size / Canvas.Size.Y * MathF.Tan(float.DegreesToRadians(FieldOfView) * 0.5f);

    /// <summary>Takes world points into clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up)
        * Matrix4x4.CreatePerspectiveLeftHanded(
            HalfExtent.X * 2f * NearPlane,
            HalfExtent.Y * 2f * NearPlane,
            NearPlane,
            FarPlane
        );

    /// <summary>The ray from the eye through a point of the canvas, such as the pointer's.</summary>
    public Ray CanvasPointToRay(Vector2 point)
    {
        var offCenter = (point / Canvas.Size * 2f - Vector2.One) * HalfExtent;
        return new Ray(Node.Position, Node.Rotation.Turn(new Vector3(offCenter, 1f)).Normalized);
    }

    /// <summary>Where a world point shows on the canvas; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToCanvas(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Turn(point - Node.Position);
        var offCenter = seen.XY / (MathF.Max(MathF.Abs(seen.Z), NearPlane) * HalfExtent);
        return new Vector3((offCenter + Vector2.One) * 0.5f * Canvas.Size, seen.Z);
    }

    protected override void OnEnable() => Engine.Current.Visible.Cameras.Add(this);

    protected override void OnDisable() => Engine.Current.Visible.Cameras.Remove(this);
}
