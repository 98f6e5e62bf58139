/*
 * Groups the renderers that are seen or cast a shadow by mesh and winding, so that each group can
 * be drawn as instances of one GpuMesh. Gather empties the last frame's batches, adds the
 * renderers that are not wholly transparent and sorts the batches in use by depth. The batches
 * themselves outlive the frame, and the frame counter tells which are already in use and which
 * have been idle for too long.
 */
using Silk.NET.OpenGL;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Sorts a frame's meshes into one batch each, and takes off the graphics card those long unused.</summary>
internal sealed class MeshBatches(GL gl)
{
    private const int FramesKeptUnused = 900;

    private readonly Dictionary<(Mesh Mesh, bool Mirrored), MeshBatch> _batches = [];
    private long _frame;

    /// <summary>Near ones first, so that what they hide is never shaded.</summary>
    public List<MeshBatch> InUse { get; } = [];

    /// <summary>A fingerprint of which things cast their shadow.</summary>
    public int CasterIdentities { get; private set; }

    /// <summary>A fingerprint of their shapes and places.</summary>
    public int CasterPoses { get; private set; }

    public void Gather(Roster<MeshRenderer> renderers, in Viewpoint view)
    {
        BeginFrame();
        foreach (var renderer in renderers)
        {
            if (renderer.Material.Tint.A > 0f)
                Add(renderer, view);
        }
        InUse.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void BeginFrame()
    {
        foreach (var batch in InUse)
            batch.Clear();
        InUse.Clear();
        (CasterIdentities, CasterPoses) = (0, 0);
        _frame++;

        foreach (var (key, batch) in _batches)
        {
            // A batch last used in frame 100 goes in frame 1001. InUse is already empty by now, so
            // it cannot hold a disposed mesh, and a Dictionary allows Remove while it is being
            // enumerated.
            if (_frame - batch.LastUsedFrame > FramesKeptUnused && _batches.Remove(key))
                batch.Mesh.Dispose();
        }
    }

    private void Add(MeshRenderer renderer, in Viewpoint view)
    {
        ref readonly var toWorld = ref renderer.Node.WorldMatrix;
        var bounds = renderer.Mesh.Bounds.Transformed(toWorld);
        var (isSeen, casts) = (view.Sees(bounds), renderer.Shadow == Shadow.Cast);
        // A caster out of sight is kept, since its shadow may still fall into view.
        if (!isSeen && !casts)
            return;

        // A negative determinant, as from a scale of (-1, 1, 1), turns the winding of triangles
        // round, so mirrored instances need a GpuMesh of their own.
        var batch = BatchOf(renderer.Mesh, mirrored: toWorld.GetDeterminant() < 0f);
        var instance = new MeshInstance(toWorld, renderer.Material.Tint, renderer.Material.Overlay);
        if (isSeen)
        {
            var solid = renderer.Shadow is Shadow.Blob or Shadow.Beyond ? batch.Sunlit : batch.Shadowed;
            (instance.Tint.A < 1f ? batch.SeeThrough : solid).Add(instance);
            batch.Depth = MathF.Min(batch.Depth, view.DepthOf(bounds.Center) + bounds.Size.Length() * 0.5f);
        }
        if (casts)
        {
            batch.Casters.Add(instance);
            // The result depends on the order of the renderers as well, and HashCode is seeded per
            // process, so fingerprints compare only within one run.
            CasterIdentities = HashCode.Combine(CasterIdentities, renderer);
            CasterPoses = HashCode.Combine(CasterPoses, renderer.Mesh, toWorld);
        }
    }

    private MeshBatch BatchOf(Mesh mesh, bool mirrored)
    {
        if (!_batches.TryGetValue((mesh, mirrored), out var batch))
            _batches[(mesh, mirrored)] = batch = new MeshBatch(new GpuMesh(gl, mesh, mirrored));
        // True once per frame for each batch. A new one also passes, as its LastUsedFrame is 0 and
        // BeginFrame has already raised the counter to at least 1.
        if (batch.LastUsedFrame != _frame)
            InUse.Add(batch);
        batch.LastUsedFrame = _frame;
        return batch;
    }
}
