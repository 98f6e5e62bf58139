/*
 * Gives a flying icon's image and its node, which must be a RectNode.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.FlyIns;

/// <summary>One flying icon.</summary>
public sealed class ImageAnimationItem : Component
{
    public required Image Img { get; init; }

    public RectNode Tr => (RectNode)Node;
}
