using System.Globalization;
using Tovra.Game.Deck.Cards;

namespace Tovra.Game.Deck.Views;

/// <summary>How the card popups write a statistic: cut off after two decimals.</summary>
internal static class StatText
{
    public static string Of(float value) => Write(Hundredths(value));

    /// <summary>What the next level adds to the written value; empty when it adds nothing.</summary>
    public static string Gain(DeckCardGenericConfig.StatInfo stat) =>
        Hundredths(stat.NextValue) - Hundredths(stat.CurrentValue) is > 0f and var gain ? $"+{Write(gain)}" : "";

    private static float Hundredths(float value) => MathF.Truncate(value * 100f);

    private static string Write(float hundredths) => (hundredths / 100f).ToString(CultureInfo.InvariantCulture);
}
