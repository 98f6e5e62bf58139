using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _worldPoseKnown;

    /// <summary>Raised on a change of layer, and on the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            PlaceLocally(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorldPose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorldPose();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees; reads back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The position in the world; for the interface, on the canvas.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Space?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorldPose();
            return _worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(Space is null ? value : Quaternion.Conjugate(Space.Rotation) * value);
    }

    /// <summary>The world rotation in degrees; reads back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a turned parent is scaled unevenly.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Space?.WorldScale ?? Vector3.One);
        set => LocalScale = Unscale(value, Space?.WorldScale ?? Vector3.One);
    }

    /// <summary>The node's z axis in the world. Setting it turns the node without roll; zero changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.Forward);
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.LookAlong(value);
        }
    }

    public Vector3 Right => Rotation.Turn(Vector3.Right);

    public Vector3 Up => Rotation.Turn(Vector3.Up);

    /// <summary>Takes points from this node's space into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            EnsureWorldPose();
            return ref _worldMatrix;
        }
    }

    /// <summary>The node that the local pose is measured from.</summary>
    private protected virtual Node? Space => Parent;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the node about its own axes by Euler degrees.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    /// <summary>Gives the node the same local scale on all three axes.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Space?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(LocalRotation).Turn(inParent - _localPosition), LocalScale);
    }

    private protected virtual void OnLocalPositionSet() { }

    private protected void PlaceLocally(Vector3 position)
    {
        _localPosition = position;
        InvalidateWorldPose();
    }

    // An axis scaled to nothing has no way back, and is left as it is.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void InvalidateWorldPose()
    {
        if (!_worldPoseKnown)
            return;

        _worldPoseKnown = false;
        Moved?.Invoke();
        foreach (var child in _children)
            child.InvalidateWorldPose();
    }

    private void EnsureWorldPose()
    {
        if (_worldPoseKnown)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = _localPosition;

        _worldMatrix = Space is null ? local : local * Space.WorldMatrix;
        _worldRotation = Space is null ? LocalRotation : Space._worldRotation * LocalRotation;
        _worldPoseKnown = true;
    }
}
