/*
 * Builds a separate canvas for reward animations and attaches the animator to its root. The
 * animator is handed two factory methods, so that it can make icons and amounts itself, and a node
 * on the same canvas as its default layer.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.FlyIns;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

internal static class RewardFlights
{
    private const int AboveTheScreens = 10;

    public static OldGenericRewardAnimator Build()
    {
        var root = Canvas.Create("Reward flights", AboveTheScreens).Rect;
        return root.Attach(
            new OldGenericRewardAnimator
            {
                References = new()
                {
                    BaseItem = new(FlyingIcon),
                    BaseText = new(FloatingAmount),
                    DefaultIcon = Icons.Coin,
                    DefaultLayer = root.Add(new RectNode("Idle items")),
                },
            }
        );
    }

    private static ImageAnimationItem FlyingIcon()
    {
        // Taken out of the layout so that no layout group sets the icon's position while it is
        // animated.
        var icon = Kit.Icon(Icons.Coin).OutsideLayout();
        return icon.Attach(new ImageAnimationItem { Img = icon });
    }

    private static TextAnimatedItem FloatingAmount()
    {
        var label = Kit.Label("", TextSize.Heading).Tinted(Palette.Gold).OutsideLayout();
        return label.Attach(new TextAnimatedItem { Text = label });
    }
}
