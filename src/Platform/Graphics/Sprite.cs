using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Graphics;

/// <summary>A picture, described as SVG so that the host can rasterise it sharply at whatever size it is shown.</summary>
/// <param name="name">Says which picture this is, for logs and tests.</param>
/// <param name="size">The width and height of the SVG's view box, in canvas units.</param>
/// <param name="svg">Gives the SVG text; called only by a host that draws, on any thread.</param>
public sealed class Sprite(string name, Vector2 size, Func<string> svg)
{
    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The rim that keeps its size when the picture is stretched; none stretches all of it.</summary>
    public Insets Border { get; init; }

    public string ReadSvg() => svg();

    public override string ToString() => name;
}
