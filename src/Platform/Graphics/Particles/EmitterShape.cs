namespace Tovra.Platform.Graphics.Particles;

/// <summary>Where particles are born around their node, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outward.</summary>
    Sphere,

    /// <summary>Inside the upper half of a ball, outward.</summary>
    Dome,

    /// <summary>On a level disc, upward within the cone angle.</summary>
    Fountain,

    /// <summary>On an upright disc, forward within the cone angle.</summary>
    Jet,

    /// <summary>On a level circle, outward.</summary>
    Ring,

    /// <summary>On a disc in the x-y plane, outward: the shape for the interface.</summary>
    Disc,
}
