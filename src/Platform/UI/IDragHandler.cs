using System.Numerics;

namespace Tovra.Platform.UI;

/// <summary>A component that can take over a press on or below its node once the pointer has moved.</summary>
public interface IDragHandler
{
    /// <summary>Offers a drag that has come this far from its press; false passes it on to the parents.</summary>
    bool TryBeginDrag(Vector2 travel);

    /// <summary>On each later frame of the drag, with the pointer's movement in that frame.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}
