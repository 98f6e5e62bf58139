using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Members;

/// <summary>The ground of a row, in one of two alternating shades.</summary>
public sealed class Background : Component
{
    public required Image Image { get; init; }
    public required Color Color01 { get; init; }
    public required Color Color02 { get; init; }

    public void SetBackground(bool even) => Image.Color = even ? Color01 : Color02;
}
