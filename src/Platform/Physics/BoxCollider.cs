/*
 * Supplies the volume for a box, and marks it stale whenever the size is set.
 */
using System.Numerics;

namespace Tovra.Platform.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    /// <summary>
    /// Size 2 at scale 3 gives a half extent of 3.
    /// </summary>
    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2f, 0f);
}
