/*
 * Holds two shader programs' sources around one shared lighting function, and sets their uniforms
 * for a frame. The vertex stage splits light into a part that shadow leaves alone and a sunlit
 * part. The sunlit variant adds them at once, while the shadowed one passes them on so a pixel can
 * scale the sun by the shadow map. Use needs the shadow map refreshed beforehand, since it reads
 * the map's matrix and texel size.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Gl;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Lights meshes at their vertices.</summary>
internal sealed class SurfaceShader
{
    /// <summary>
    /// Dividing the normal by the squared scale before applying the axes keeps it perpendicular
    /// under uneven scaling, and the 1e-10 floor avoids dividing by a zero scale. Ambient runs from
    /// ground light facing down to sky light facing up. A glow of 1 shows the paint at full
    /// strength without sun; overlay replaces paint in proportion to its alpha and is not lit.
    /// </summary>
    private const string Lighting = $$"""
        {{GpuMesh.Inputs}}
        uniform mat4 toClip;
        uniform vec3 toSun, toFill, sunLight, skyLight, groundLight;
        uniform vec2 fogLine;

        // Comes from between the eye and the sun, so that walls turned from the sun stay bright and keep their form.
        const vec3 fillLight = vec3(0.2, 0.19, 0.11);

        struct Lit { vec3 world, facing, sunlit; vec4 shaded; float fog; };

        Lit light()
        {
            Lit lit;
            mat3 axes = mat3(toWorld);
            vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            lit.facing = normalize(axes * (normal / max(squaredScale, 1e-10)));
            lit.world = axes * position + toWorld[3].xyz;
            gl_Position = toClip * vec4(lit.world, 1.0);
            lit.fog = gl_Position.w * fogLine.x + fogLine.y;

            vec3 ambient = mix(groundLight, skyLight, lit.facing.y * 0.5 + 0.5);
            ambient += fillLight * max(dot(lit.facing, toFill), 0.0);
            vec3 paint = color.rgb * tint.rgb * (1.0 - overlay.a);
            lit.shaded = vec4(paint * mix(ambient, vec3(1.0), glow) + overlay.rgb * overlay.a, color.a * tint.a);
            lit.sunlit = paint * sunLight * (max(dot(lit.facing, toSun), 0.0) * (1.0 - glow));
            return lit;
        }
        """;

    private const string SunlitVertex = $$"""
        {{Lighting}}
        uniform vec3 haze;
        out vec4 finished;

        void main()
        {
            Lit lit = light();
            finished = vec4(mix(lit.shaded.rgb + lit.sunlit, haze, clamp(lit.fog, 0.0, 1.0)), lit.shaded.a);
        }
        """;

    private const string SunlitFragment = """
        in vec4 finished;
        out vec4 pixel;
        void main() { pixel = finished; }
        """;

    /// <summary>
    /// Fog travels unclamped, so it stays linear across a large triangle and is clamped per pixel.
    /// Lifting the point along its normal before the lookup helps keep a surface from shadowing
    /// itself.
    /// </summary>
    private const string ShadowedVertex = $$"""
        {{Lighting}}
        uniform mat4 toShadow;
        uniform float shadowLift;
        out vec4 shaded, sunlitAndFog;
        out vec3 inShadowMap;

        void main()
        {
            Lit lit = light();
            shaded = lit.shaded;
            sunlitAndFog = vec4(lit.sunlit, lit.fog);
            inShadowMap = (toShadow * vec4(lit.world + lit.facing * shadowLift, 1.0)).xyz;
        }
        """;

    /// <summary>
    /// Four offset lookups are averaged to soften shadow edges. The rim term is 0 up to 0.48 from
    /// the map's centre, 0.5 at 0.49 and 1 from 0.5 on, so whatever lies outside the map is fully
    /// sunlit.
    /// </summary>
    private const string ShadowedFragment = """
        uniform sampler2DShadow shadowMap;
        uniform float shadowTexel;
        uniform vec3 haze;
        in vec4 shaded, sunlitAndFog;
        in vec3 inShadowMap;
        out vec4 pixel;

        float sunAt(float x, float y) { return texture(shadowMap, inShadowMap + vec3(x, y, 0.0) * shadowTexel); }

        void main()
        {
            float sun = 0.25 * (sunAt(-0.9, -0.4) + sunAt(0.4, -0.9) + sunAt(0.9, 0.4) + sunAt(-0.4, 0.9));

            // Shadows fade out toward the rim of the map rather than end at a line.
            vec3 offCenter = abs(inShadowMap - 0.5);
            sun = max(sun, clamp(max(offCenter.x, max(offCenter.y, offCenter.z)) * 50.0 - 24.0, 0.0, 1.0));
            pixel = vec4(mix(shaded.rgb + sunlitAndFog.rgb * sun, haze, clamp(sunlitAndFog.a, 0.0, 1.0)), shaded.a);
        }
        """;

    private readonly ShaderProgram _program;

    private SurfaceShader(GL gl, string vertexSource, string fragmentSource) =>
        _program = new ShaderProgram(gl, vertexSource, fragmentSource);

    /// <summary>The cheap one, for crowds: no shadow falls on what it draws, and a pixel does no work.</summary>
    public static SurfaceShader Sunlit(GL gl) => new(gl, SunlitVertex, SunlitFragment);

    /// <summary>For scenery: each pixel looks up the shadow map and mixes in the fog.</summary>
    public static SurfaceShader Shadowed(GL gl) => new(gl, ShadowedVertex, ShadowedFragment);

    /// <summary>
    /// Both variants get the same list, though the sunlit sources declare no shadow uniforms.
    /// </summary>
    public void Use(in Viewpoint view, Atmosphere atmosphere, ShadowMap shadows)
    {
        _program.Use();
        _program.Set("toClip", view.ToClip);
        // Flattened and left unnormalised, so its length scales the fill. With the sun overhead
        // and a level view, a wall squarely facing the eye gets 0.8 of it.
        _program.Set("toFill", (atmosphere.ToSun - view.Forward * 0.8f) with { Y = 0f });
        _program.Set("toSun", atmosphere.ToSun.Normalized);
        _program.Set("sunLight", atmosphere.SunLight);
        _program.Set("skyLight", atmosphere.SkyLight);
        _program.Set("groundLight", atmosphere.GroundLight);
        _program.Set("haze", atmosphere.Haze);
        // Fog from 20 to 60 gives a slope of 0.025 and an offset of -0.5, so depth 40 is half
        // fogged. With fog off both are zero.
        _program.Set("fogLine", FogLine(atmosphere));
        // A sampler takes the unit's number, not the texture's; Refresh binds the map there.
        _program.Set("shadowMap", ShadowMap.Unit);
        _program.Set("toShadow", shadows.ToTexture);
        _program.Set("shadowLift", shadows.TexelSize * 1.3f);
        // One texel in texture coordinates, the step that the shader's lookup offsets multiply.
        _program.Set("shadowTexel", 1f / ShadowMap.Side);
    }

    /// <summary>The slope and the offset that turn a depth into an amount of fog.</summary>
    private static Vector2 FogLine(Atmosphere atmosphere) =>
        Atmosphere.FogEnabled
            ? new Vector2(1f, -atmosphere.FogStart) / (atmosphere.FogEnd - atmosphere.FogStart)
            : Vector2.Zero;
}
