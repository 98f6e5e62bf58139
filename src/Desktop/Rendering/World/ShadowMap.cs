using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Gl;

namespace Tovra.Desktop.Rendering.World;

/// <summary>The scenery's depth as the sun sees it, kept from frame to frame until something in it changes.</summary>
internal sealed class ShadowMap
{
    /// <summary>The texture unit that holds the map; unit 0 is the atlas's.</summary>
    public const int Unit = 1;

    public const int Side = 2048;

    /// <summary>In software a redraw doubles the cost of a frame, so moving casters are followed only this often.</summary>
    private const double SoftwareMotionInterval = 0.2;

    private const string VertexSource = $$"""
        {{GpuMesh.Inputs}}
        uniform mat4 toClip;
        void main() { gl_Position = toClip * (toWorld * vec4(position, 1.0)); }
        """;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private readonly double _motionInterval;
    private (int Casters, Vector3 ToSun, Bounds Area)? _drawn;
    private (int Poses, double At) _lastDraw;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        _motionInterval = gl.IsSoftware ? SoftwareMotionInterval : 0.0;
        _program = new ShaderProgram(gl, VertexSource, "void main() { }");
        (_texture, _framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        AllocateTexture();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Takes a world point to its place and depth in the map.</summary>
    public Matrix4x4 ToTexture { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Redraws the map if it is out of date, which leaves another framebuffer bound.</summary>
    public void Refresh(MeshBatches batches, Atmosphere atmosphere)
    {
        // Another map in the same context may have taken the unit since.
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);

        var wanted = (batches.CasterIdentities, atmosphere.ToSun, atmosphere.ShadowArea);
        var mayFollow = Time.UnscaledElapsed - _lastDraw.At >= _motionInterval;
        if (_drawn != wanted || (mayFollow && _lastDraw.Poses != batches.CasterPoses))
        {
            (_drawn, _lastDraw) = (wanted, (batches.CasterPoses, Time.UnscaledElapsed));
            Redraw(batches, atmosphere);
        }
    }

    private void Redraw(MeshBatches batches, Atmosphere atmosphere)
    {
        var toClip = FitTo(atmosphere);
        new RenderTarget(_framebuffer, 0, 0, Side, Side).Bind(_gl);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _program.Use();
        _program.Set("toClip", toClip * Viewpoint.ToGlDepth);

        // Clamping keeps what stands between the sun and the area; the offset keeps a face from shading itself.
        _gl.Enable(EnableCap.DepthClamp);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.5f, 4f);
        foreach (var batch in batches.InUse)
            batch.Mesh.DrawSolidPart(batch.Casters);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.DepthClamp);
    }

    private Matrix4x4 FitTo(Atmosphere atmosphere)
    {
        var fromSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -atmosphere.ToSun, Vector3.Forward);
        var (min, max) = atmosphere.ShadowArea.Transformed(fromSun);
        var toClip =
            fromSun * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        ToTexture = toClip * ClipToTexture;
        TexelSize = MathF.Max(max.X - min.X, max.Y - min.Y) / Side;
        return toClip;
    }

    private unsafe void AllocateTexture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(target, _texture);
        _gl.TexImage2D(
            target,
            0,
            InternalFormat.DepthComponent16,
            Side,
            Side,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        _gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
