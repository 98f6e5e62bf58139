using System.Numerics;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Gl;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Collects quads textured from the atlas and blends them in order, many to a draw call.</summary>
/// <remarks>The depth test and the scissor are the caller's to set.</remarks>
public sealed unsafe class QuadBatch
{
    private const int Capacity = 4096;

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        uniform mat4 projection;
        uniform float texelSize;
        out vec2 uv;
        out vec4 tint;
        void main() {
            uv = texel * texelSize;
            tint = color;
            gl_Position = projection * vec4(position, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D atlas;
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(atlas, uv) * tint; }
        """;

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly ShaderProgram _program;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly Vertex[] _vertices = new Vertex[Capacity * 4];
    private int _count;

    public QuadBatch(GL gl, Atlas atlas)
    {
        (_gl, _atlas) = (gl, atlas);
        atlas.Clearing += Flush;
        _program = new ShaderProgram(gl, VertexSource, FragmentSource);

        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = gl.GenBuffer());
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), 20);
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, QuadIndices(), BufferUsageARB.StaticDraw);
    }

    /// <summary>Takes placed quads into clip space. Flush before changing it.</summary>
    public Matrix4x4 Projection { get; set; } = Matrix4x4.Identity;

    /// <summary>Places the quads that are added from now on, which lie in its xy plane.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public void Add(Rect rect, AtlasRegion region, Color color) =>
        Add(rect, region.At(Vector2.Zero), region.At(Vector2.One), color);

    /// <summary>Adds a rectangle, given the texels of its lower left and upper right corners.</summary>
    public void Add(Rect rect, Vector2 minTexel, Vector2 maxTexel, Color color) =>
        Add(
            [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)],
            [minTexel, new(maxTexel.X, minTexel.Y), maxTexel, new(minTexel.X, maxTexel.Y)],
            color
        );

    /// <summary>Adds a quad of any shape, given its four corners and their texels in order round it.</summary>
    public void Add(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels, Color color)
    {
        if (_count == _vertices.Length)
            Flush();

        var premultiplied = color * new Color(color.A, color.A, color.A, 1f);
        var (tint, transform) = (premultiplied.Pack(), Transform);
        for (var i = 0; i < 4; i++)
            _vertices[_count++] = new Vertex(Vector3.Transform(new(corners[i], 0f), transform), texels[i], tint);
    }

    /// <summary>Adds a picture around a centre, given its half width and half height, whatever the transform.</summary>
    /// <remarks>An <paramref name="additive"/> of 0 covers what is behind like paint; one of 1 adds to it like light.</remarks>
    public void AddPatch(
        Vector3 center,
        Vector3 right,
        Vector3 up,
        AtlasRegion region,
        Color color,
        float additive = 0f
    )
    {
        if (_count == _vertices.Length)
            Flush();

        var tint = (color * new Color(color.A, color.A, color.A, 1f - additive)).Pack();
        _vertices[_count++] = new Vertex(center - right - up, region.At(Vector2.Zero), tint);
        _vertices[_count++] = new Vertex(center + right - up, region.At(Vector2.UnitX), tint);
        _vertices[_count++] = new Vertex(center + right + up, region.At(Vector2.One), tint);
        _vertices[_count++] = new Vertex(center - right + up, region.At(Vector2.UnitY), tint);
    }

    /// <summary>Draws the quads that wait.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;

        _program.Use();
        _program.Set("projection", Projection);
        _program.Set("texelSize", 1f / _atlas.Side);
        _atlas.Bind();
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_count / 4 * 6), DrawElementsType.UnsignedShort, null);
        _gl.Disable(EnableCap.Blend);
        _count = 0;
    }

    private static ushort[] QuadIndices()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        return [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Texel, uint Tint);
}
