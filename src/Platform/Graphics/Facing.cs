namespace Tovra.Platform.Graphics;

/// <summary>Which way a flat picture in the world is turned.</summary>
public enum Facing
{
    /// <summary>Square to the camera, however its node is turned.</summary>
    Camera,

    /// <summary>Lying in its node's x-z plane, with its top toward z: a mark on the ground.</summary>
    Flat,

    /// <summary>Standing in its node's x-y plane, to be read by someone looking along z.</summary>
    Upright,
}
