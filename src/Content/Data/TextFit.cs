using System.Numerics;

namespace Tovra.Content.Data;

/// <summary>The size at which the game's font shows a text in a room: the size asked for, or less if it would not fit.</summary>
/// <param name="room">The room's width and height, in the units of the size.</param>
/// <param name="wrap">Whether the text may break into lines at its spaces.</param>
/// <param name="rim">The room that the outline takes on each side, in ems.</param>
public delegate float TextFit(string text, float size, Vector2 room, bool wrap, float rim);
