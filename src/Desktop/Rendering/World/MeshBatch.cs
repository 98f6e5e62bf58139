namespace Tovra.Desktop.Rendering.World;

/// <summary>Everything that shows one mesh in this frame.</summary>
internal sealed class MeshBatch(GpuMesh mesh)
{
    public GpuMesh Mesh => mesh;

    /// <summary>The solid instances that take no shadow from the map: what moves, and the horizon.</summary>
    public List<MeshInstance> Sunlit { get; } = [];

    /// <summary>The other solid instances.</summary>
    public List<MeshInstance> Shadowed { get; } = [];

    public List<MeshInstance> SeeThrough { get; } = [];

    /// <summary>The instances that belong in the shadow map, whether the camera sees them or not.</summary>
    public List<MeshInstance> Casters { get; } = [];

    /// <summary>How far ahead of the eye the nearest instance ends.</summary>
    public float Depth { get; set; } = float.PositiveInfinity;

    public long LastUsedFrame { get; set; }

    public void Clear()
    {
        Sunlit.Clear();
        Shadowed.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        Depth = float.PositiveInfinity;
    }
}
