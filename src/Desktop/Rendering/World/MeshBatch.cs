namespace Tovra.Desktop.Rendering.World;

/// <summary>Everything that shows one mesh in this frame.</summary>
internal sealed class MeshBatch(GpuMesh mesh)
{
    public GpuMesh Mesh => mesh;

    /// <summary>The solid instances that have a blob for a shadow, and take none from the map.</summary>
    public List<MeshInstance> Movers { get; } = [];

    /// <summary>The other solid instances.</summary>
    public List<MeshInstance> Scenery { get; } = [];

    public List<MeshInstance> SeeThrough { get; } = [];

    /// <summary>The instances that belong in the shadow map, whether the camera sees them or not.</summary>
    public List<MeshInstance> Casters { get; } = [];

    /// <summary>How far ahead of the eye the nearest instance ends.</summary>
    public float Depth { get; set; } = float.PositiveInfinity;

    public long LastUsedFrame { get; set; }

    public void Clear()
    {
        Movers.Clear();
        Scenery.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        Depth = float.PositiveInfinity;
    }
}
