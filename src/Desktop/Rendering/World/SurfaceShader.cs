using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Gl;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Lights meshes at their vertices; a pixel only looks up the shadow and mixes in the fog.</summary>
internal sealed class SurfaceShader(GL gl, bool softShadows)
{
    private const string VertexSource = $$"""
        {{GpuMesh.Inputs}}
        uniform mat4 toClip, toShadow;
        uniform vec3 toSun, toViewer, sunLight, skyLight, groundLight;
        uniform vec2 fogLine;
        uniform float shadowLift;
        out vec4 shaded;
        out vec3 sunlit, inShadowMap;
        out float fog;

        // Lifts the sides that the player looks at, wherever the sun stands.
        const vec3 fillLight = vec3(0.2, 0.18, 0.13);

        void main()
        {
            vec4 world = toWorld * vec4(position, 1.0);
            mat3 axes = mat3(toWorld);
            vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 facing = normalize(axes * (normal / max(squaredScale, 1e-10)));

            vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
            ambient += fillLight * max(dot(facing, toViewer), 0.0);
            vec3 paint = color.rgb * tint.rgb * (1.0 - overlay.a);
            shaded = vec4(paint * mix(ambient, vec3(1.0), glow) + overlay.rgb * overlay.a, color.a * tint.a);
            sunlit = paint * sunLight * (max(dot(facing, toSun), 0.0) * (1.0 - glow));

            inShadowMap = (toShadow * vec4(world.xyz + facing * shadowLift, 1.0)).xyz;
            gl_Position = toClip * world;
            fog = gl_Position.w * fogLine.x + fogLine.y;
        }
        """;

    private const string FragmentSource = """
        uniform sampler2DShadow shadowMap;
        uniform vec3 haze;
        in vec4 shaded;
        in vec3 sunlit, inShadowMap;
        in float fog;
        out vec4 pixel;

        float sunAt(float x, float y) { return texture(shadowMap, inShadowMap + vec3(x, y, 0.0) / SHADOW_SIDE); }

        void main()
        {
        #if SOFT_SHADOWS
            float sun = 0.25 * (sunAt(-0.9, -0.3) + sunAt(0.3, -0.9) + sunAt(0.9, 0.3) + sunAt(-0.3, 0.9));
        #else
            float sun = sunAt(0.0, 0.0);
        #endif
            // Shadows fade out toward the rim of the map rather than end at a line.
            vec3 offCenter = abs(inShadowMap - 0.5);
            sun = max(sun, clamp(max(offCenter.x, max(offCenter.y, offCenter.z)) * 50.0 - 24.0, 0.0, 1.0));
            pixel = vec4(mix(shaded.rgb + sunlit * sun, haze, clamp(fog, 0.0, 1.0)), shaded.a);
        }
        """;

    private readonly ShaderProgram _program = new(
        gl,
        VertexSource,
        $"#define SOFT_SHADOWS {(softShadows ? 1 : 0)}\n#define SHADOW_SIDE {ShadowMap.Side}.0\n{FragmentSource}"
    );

    public void Use(in Viewpoint view, Atmosphere atmosphere, ShadowMap shadows)
    {
        _program.Use();
        _program.Set("toClip", view.ToClip);
        _program.Set("toViewer", -view.Forward with { Y = 0f });
        _program.Set("toSun", atmosphere.ToSun.Normalized);
        _program.Set("sunLight", atmosphere.SunLight);
        _program.Set("skyLight", atmosphere.SkyLight);
        _program.Set("groundLight", atmosphere.GroundLight);
        _program.Set("haze", atmosphere.Haze);
        _program.Set("fogLine", FogLine(atmosphere));
        _program.Set("shadowMap", ShadowMap.Unit);
        _program.Set("toShadow", shadows.ToTexture);
        _program.Set("shadowLift", shadows.TexelSize);
    }

    /// <summary>The slope and the offset that turn a depth into an amount of fog.</summary>
    private static Vector2 FogLine(Atmosphere atmosphere) =>
        Atmosphere.FogEnabled
            ? new Vector2(1f, -atmosphere.FogStart) / (atmosphere.FogEnd - atmosphere.FogStart)
            : Vector2.Zero;
}
