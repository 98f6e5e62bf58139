using System.Numerics;

namespace Tovra.Platform.Navigation;

/// <summary>Another agent as one agent sees it.</summary>
/// <param name="Toward">The direction in which it lies, of length 1.</param>
/// <param name="Gap">The room between the two; negative when they overlap.</param>
/// <param name="Velocity">How it moved on the last frame.</param>
internal readonly record struct Neighbour(Vector2 Toward, float Gap, Vector2 Velocity);
