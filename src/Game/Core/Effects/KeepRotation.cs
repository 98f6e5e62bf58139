using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Effects;

/// <summary>Keeps an object from turning with its parent.</summary>
public sealed class KeepRotation : Component
{
    /// <summary>The world rotation to hold, in Euler degrees.</summary>
    public Vector3 Rotation { get; set; }

    protected override void OnLateUpdate() => Node.EulerAngles = Rotation;
}
