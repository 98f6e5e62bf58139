using System.Numerics;

namespace Tovra.Playtest.Bot;

/// <summary>How the hand on the mouse travels toward where it means to go, one frame at a time.</summary>
public interface IHand
{
    /// <summary>Where the hand is a frame after it was at <paramref name="at"/>, on its way to <paramref name="goal"/>.</summary>
    Vector2 Next(Vector2 at, Vector2 goal);
}
