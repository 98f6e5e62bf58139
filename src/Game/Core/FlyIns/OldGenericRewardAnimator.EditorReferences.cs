using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.FlyIns;

public sealed partial class OldGenericRewardAnimator
{
    /// <summary>What the animator makes its items from, and where it keeps them.</summary>
    public sealed class EditorReferences
    {
        public required Template<ImageAnimationItem> BaseItem { get; init; }
        public required Template<TextAnimatedItem> BaseText { get; init; }

        /// <summary>The picture of an icon that is given none.</summary>
        public required Sprite DefaultIcon { get; init; }

        /// <summary>Holds the idle items.</summary>
        public required RectNode DefaultLayer { get; init; }

        /// <summary>How far the icons scatter; each animation sets its own.</summary>
        public float CircleSize { get; set; } = 100f;
    }
}
