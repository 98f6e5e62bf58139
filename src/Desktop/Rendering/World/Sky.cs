/*
 * Draws one oversized triangle at the far plane and colours it by how high each pixel's line of
 * sight points. It has to run after the solid meshes, with the depth test still accepting equal
 * depths, so that nearer surfaces hide it. Draw derives the sight lines from the camera's axes.
 */
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Gl;
using Tovra.Platform.Graphics;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Fills whatever the solid meshes left bare with a gradient from the haze up to the blue.</summary>
internal sealed class Sky(GL gl)
{
    /// <summary>
    /// Vertices 0, 1 and 2 land on (-1,-1), (-1,3) and (3,-1). That order is clockwise, which the
    /// solid pass has set as front-facing, so culling spares the triangle.
    /// </summary>
    private const string VertexSource = """
        uniform vec3 right, up, forward;
        out vec3 sight;

        void main()
        {
            // One triangle that covers the picture, at the far plane.
            vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0;
            sight = forward + right * corner.x + up * corner.y;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// At the horizon the colour is pure haze, and from a height of 1/3 pure sky. At 1/6, low is
    /// 0.5, which leaves a quarter haze.
    /// </summary>
    private const string FragmentSource = """
        uniform vec3 sky, haze;
        in vec3 sight;
        out vec4 pixel;

        void main()
        {
            float low = 1.0 - clamp(normalize(sight).y * 3.0, 0.0, 1.0);
            pixel = vec4(mix(sky, haze, low * low), 1.0);
        }
        """;

    private readonly ShaderProgram _program = new(gl, VertexSource, FragmentSource);
    /// <summary>
    /// The core profile needs a vertex array bound even when a draw reads no attributes.
    /// </summary>
    private readonly uint _noInputs = gl.GenVertexArray();

    public void Draw(in Viewpoint view, Atmosphere atmosphere)
    {
        _program.Use();
        _program.Set("right", view.Right * view.HalfExtent.X);
        _program.Set("up", view.Up * view.HalfExtent.Y);
        _program.Set("forward", view.Forward);
        _program.Set("sky", atmosphere.Sky);
        _program.Set("haze", atmosphere.Haze);
        gl.BindVertexArray(_noInputs);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
