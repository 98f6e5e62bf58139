using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>A character's white shape in the atlas.</summary>
/// <param name="Box">What the region covers, in ems from the pen on the baseline, y up.</param>
public readonly record struct Glyph(AtlasRegion Region, Rect Box);
