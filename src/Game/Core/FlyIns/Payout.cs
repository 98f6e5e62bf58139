using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.FlyIns;

/// <summary>Gives the player coins or gems, and flies them to the counters on screen.</summary>
public static class Payout
{
    private const int MostSingleIcons = 20;

    /// <param name="source">One of the <see cref="SourceTags"/>.</param>
    /// <param name="from">Where the icons start; none means the middle of the screen.</param>
    public static void Coins(int amount, string source, RectNode? from)
    {
        DataManager.ModifyCoins(amount, source);
        CurrencyEvents.CoinsAnim(CoinIcons(amount), from);
    }

    /// <inheritdoc cref="Coins"/>
    public static void Gems(int amount, string source, RectNode? from)
    {
        DataManager.ModifyGems(amount, source);
        CurrencyEvents.GemsAnim(GemIcons(amount), from);
    }

    /// <summary>How many icons stand for that many coins.</summary>
    public static int CoinIcons(int amount) => Icons(amount, large: 1_000, huge: 10_000);

    /// <summary>How many icons stand for that many gems.</summary>
    public static int GemIcons(int amount) => Icons(amount, large: 2_000, huge: 5_000);

    private static int Icons(int amount, int large, int huge) =>
        amount > huge ? 70
        : amount > large ? 50
        : amount > 500 ? 30
        : Math.Clamp(amount, 0, MostSingleIcons);
}
