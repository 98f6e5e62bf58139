/*
 * Keeps one mesh in buffers on the graphics card and draws many instances of it in one call. The
 * constructor puts the solid triangles at the front of the index buffer and the see-through ones
 * behind them, so each public draw method only has to choose a range of indices. The vertex array
 * remembers the index buffer and the layout of the inputs, while the instance buffer is filled
 * afresh for each draw. A shader that takes these inputs must be in use before drawing, and
 * nothing may be drawn after Dispose.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovra.Desktop.Rendering.World;

/// <summary>A mesh on the graphics card, with its solid triangles apart from its see-through ones.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The shader inputs that a mesh and its instances feed.</summary>
    public const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        layout(location = 4) in mat4 toWorld;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 overlay;
        """;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly int _indexCount;
    private readonly int _solidIndexCount;

    /// <summary>Uploads a mesh. One that is shown mirrored needs its triangles wound the other way.</summary>
    public GpuMesh(GL gl, Mesh mesh, bool mirrored = false)
    {
        _gl = gl;
        (_layout, _vertices, _indices, _instances) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        // The pool may hand out a longer array than asked for, with old contents in it, so only
        // the first _indexCount entries are uploaded.
        var indices = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        _indexCount = mesh.Indices.Length;
        _solidIndexCount = SolidFirst(mesh, mirrored, indices);

        gl.BindVertexArray(_layout);
        // An index buffer binding is recorded in the vertex array that is bound at the time, so
        // the vertex array has to come first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer,
            indices.AsSpan(0, _indexCount),
            BufferUsageARB.StaticDraw
        );
        // BufferData has copied the indices by the time it returns, so the array can go back at
        // once.
        ArrayPool<int>.Shared.Return(indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The counts match position, normal, color and glow: 11 floats, at byte offsets 0, 12, 24
        // and 40. They must keep step with both Inputs and the fields of the vertex.
        DescribeInputs(firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4, 1]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // A mat4 input takes up four locations, here 4 to 7, with the tint at 8 and the overlay at
        // 9. The divisor of 1 moves these on once per instance instead of once per vertex.
        DescribeInputs(firstLocation: 4, sizeof(MeshInstance), divisor: 1, [4, 4, 4, 4, 4, 4]);
        gl.BindVertexArray(0);
    }

    public void Draw(List<MeshInstance> instances) => Draw(instances, 0, _indexCount);

    public void DrawSolidPart(List<MeshInstance> instances) => Draw(instances, 0, _solidIndexCount);

    public void DrawSeeThroughPart(List<MeshInstance> instances) => Draw(instances, _solidIndexCount, _indexCount);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    /// <summary>Fills the indices with the solid triangles, then the see-through ones, and gives the solid count.</summary>
    /// <remarks>Made without garbage, since a pose may first be drawn in the midst of a battle.</remarks>
    private static int SolidFirst(Mesh mesh, bool mirrored, Span<int> into)
    {
        var solidCount = 0;
        // The first pass places solid triangles from index 0, the second places the others from
        // where the first stopped. Together they fill exactly as many entries as the mesh has
        // indices.
        for (var pass = 0; pass < 2; pass++)
        {
            var placed = pass == 0 ? 0 : solidCount;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                // With alphas of at most 1, the sum reaches 3 only if all three corners are
                // opaque; a single corner at 0.5 gives 2.5 and makes the triangle see-through.
                var isSolid = mesh.Vertices[a].Color.A + mesh.Vertices[b].Color.A + mesh.Vertices[c].Color.A >= 3f;
                if (isSolid != (pass == 0))
                    continue;

                (into[placed], into[placed + 1], into[placed + 2]) = (a, mirrored ? c : b, mirrored ? b : c);
                placed += 3;
            }
            if (pass == 0)
                solidCount = placed;
        }
        return solidCount;
    }

    private void DescribeInputs(uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        var (location, offset) = (firstLocation, 0);
        foreach (var count in floatCounts)
        {
            _gl.EnableVertexAttribArray(location);
            // The pointer also captures the buffer now bound to ArrayBuffer, so the caller binds
            // the right one before describing its inputs.
            _gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, offset);
            _gl.VertexAttribDivisor(location, divisor);
            (location, offset) = (location + 1, offset + count * sizeof(float));
        }
    }

    /// <summary>
    /// Draws the indices from fromIndex up to but not including toIndex. An empty range, as in a
    /// mesh without see-through triangles, issues no call.
    /// </summary>
    private void Draw(List<MeshInstance> instances, int fromIndex, int toIndex)
    {
        if (instances.Count == 0 || fromIndex == toIndex)
            return;

        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData<MeshInstance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw
        );
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)(toIndex - fromIndex),
            DrawElementsType.UnsignedInt,
            (void*)(fromIndex * sizeof(int)),
            (uint)instances.Count
        );
    }
}
