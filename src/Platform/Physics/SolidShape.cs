using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tovra.Platform.Physics;

/// <summary>A collider as the solver sees it.</summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    /// <summary>The solver needs some thickness, even in a piece that has shrunk to nothing.</summary>
    private const float LeastRadius = 0.005f;

    private Volume _volume;

    public Collider Collider => collider;

    /// <summary>Takes the shape of a volume given in the frame of the solver's body.</summary>
    public void Fit(in Volume volume) => _volume = volume with { Radius = MathF.Max(volume.Radius, LeastRadius) };

    public override void SupportMap(in JVector direction, out JVector result) =>
        _volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _volume.GetCenter(out point);
}
