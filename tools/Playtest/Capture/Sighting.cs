using System.Numerics;

namespace Tovra.Playtest.Capture;

/// <summary>A patch of one colour in a battle's picture, that a person takes for an enemy or a group of them.</summary>
/// <param name="IsBoss">Purple rather than red.</param>
/// <param name="Size">How much of the picture it covers, in spots.</param>
/// <param name="Middle">Its middle, in canvas units.</param>
/// <param name="Feet">The middle of its lowest edge, in canvas units.</param>
public readonly record struct Sighting(bool IsBoss, int Size, Vector2 Middle, Vector2 Feet);
