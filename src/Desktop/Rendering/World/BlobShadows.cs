using System.Numerics;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Gl;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Lays a soft dark patch on the ground under each thing that moves, all in one draw.</summary>
internal sealed class BlobShadows(GL gl)
{
    /// <summary>Just clear of the lane and of what is painted on it.</summary>
    public const float Lift = 0.08f;

    /// <summary>From this height up, a flyer's patch is at its faintest.</summary>
    private const float FaintHeight = 14f;

    private const string VertexSource = $$"""
        {{GpuMesh.Inputs}}
        uniform mat4 toClip;
        out vec2 offCenter;
        flat out vec4 shade;

        void main()
        {
            offCenter = position.xz;
            shade = tint;
            gl_Position = toClip * (toWorld * vec4(position, 1.0));
        }
        """;

    private const string FragmentSource = """
        in vec2 offCenter;
        flat in vec4 shade;
        out vec4 pixel;

        void main() { pixel = vec4(shade.rgb, shade.a * (1.0 - smoothstep(0.2, 1.0, dot(offCenter, offCenter)))); }
        """;

    private static readonly Color Shade = Color.Hex(0x1E2448, 0.32f);

    private readonly ShaderProgram _program = new(gl, VertexSource, FragmentSource);
    private readonly List<MeshInstance> _patches = [];
    private readonly GpuMesh _square = new(
        gl,
        new Mesh([Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f)], [0, 1, 2, 0, 2, 3])
    );

    public void Draw(Roster<MeshRenderer> renderers, in Viewpoint view, Atmosphere atmosphere)
    {
        _patches.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.Shadow == Shadow.Blob)
                AddPatch(renderer, atmosphere.ToSun.Normalized);
        }

        _program.Use();
        _program.Set("toClip", view.ToClip);
        _square.Draw(_patches);
    }

    private static Vertex Corner(float x, float z) => new(new Vector3(x, 0f, z), Vector3.Up, Color.White);

    private void AddPatch(MeshRenderer renderer, Vector3 toSun)
    {
        ref readonly var toWorld = ref renderer.Node.WorldMatrix;
        if (renderer.Mesh.Bounds.Transformed(toWorld).Max.Y <= 0f)
            return;

        // Sized by bulk rather than by outline, so that it does not pulse as arms and legs swing.
        var size = renderer.Mesh.Bounds.Size;
        var radius = 0.58f * MathF.Cbrt(MathF.Abs(size.X * size.Y * size.Z * toWorld.GetDeterminant()));
        var center = toWorld.Translation - toSun * (radius * 0.4f);
        var strength = float.Lerp(1f, 0.55f, float.InverseLerp(0f, FaintHeight, center.Y));
        _patches.Add(
            new MeshInstance(
                Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(center with { Y = Lift }),
                Shade with
                {
                    A = Shade.A * strength * renderer.Material.Tint.A,
                }
            )
        );
    }
}
