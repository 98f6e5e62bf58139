using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Widgets;

namespace Tovra.Content.Screens.Menu;

internal static class CoinPill
{
    /// <summary>The player's coins, kept up to date.</summary>
    /// <param name="drawsRewards">Whether granted coins fly to it while it is on screen.</param>
    public static KitPill Build(bool drawsRewards = false, float width = 280f)
    {
        var pill = Kit.Pill(Icons.Coin, width: width);
        pill.Attach(
            new CoinCounter
            {
                Counter = pill.Text,
                AnimDestination = pill.Icon,
                RegisterAnim = drawsRewards,
            }
        );
        return pill;
    }
}
