using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.FlyIns;

/// <summary>The amount that floats up from a reward.</summary>
public sealed class TextAnimatedItem : Component
{
    public required Label Text { get; init; }

    public RectNode Tr => (RectNode)Node;
}
