using System.Numerics;

namespace Tovra.Game.Core.Common;

/// <summary>A position as it stands in a saved record.</summary>
public readonly record struct SerializableVector3
{
    public SerializableVector3(Vector3 vector) => (X, Y, Z) = (vector.X, vector.Y, vector.Z);

    public float X { get; init; }
    public float Y { get; init; }
    public float Z { get; init; }

    public Vector3 Get() => new(X, Y, Z);
}
