using System.Numerics;
using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Picker;

/// <summary>The picture of the hues that a selector takes its colour from.</summary>
public interface IHuePicture
{
    /// <summary>The colour at a place of the picture, from (0, 0) at its lower left to (1, 1); clear off the hues.</summary>
    Color ColorAt(Vector2 place);
}
