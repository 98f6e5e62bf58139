using Silk.NET.OpenGL;

namespace Tovra.Desktop.Rendering.Gl;

/// <summary>What kind of driver stands behind a context.</summary>
public static class Drivers
{
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    extension(GL gl)
    {
        /// <summary>Whether the processor does the drawing, so that every sample and texture read counts.</summary>
        public bool IsSoftware => SoftwareNames.Any(gl.GetStringS(StringName.Renderer).Contains);
    }
}
