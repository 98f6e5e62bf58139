namespace Tovra.Desktop.Rendering.World;

/// <summary>Everything that shows one mesh in this frame.</summary>
internal sealed class MeshBatch(GpuMesh mesh)
{
    public GpuMesh Mesh => mesh;

    public List<MeshInstance> Solid { get; } = [];

    public List<MeshInstance> SeeThrough { get; } = [];

    /// <summary>The instances that belong in the shadow map, whether the camera sees them or not.</summary>
    public List<MeshInstance> Casters { get; } = [];

    /// <summary>How far ahead of the eye the nearest instance ends.</summary>
    public float Depth { get; set; } = float.PositiveInfinity;

    public long LastUsedFrame { get; set; }

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        Depth = float.PositiveInfinity;
    }
}
