using System.Numerics;

namespace Tovra.Platform.UI;

/// <summary>A component that can keep a press from reaching the controls on and below its node.</summary>
public interface IPressGuard
{
    /// <summary>True when a press at that point of the canvas is to press nothing.</summary>
    bool TurnsAway(Vector2 position);
}
