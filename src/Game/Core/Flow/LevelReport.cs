/*
 * Reports each level to the SDK: its number at the start, and at the end also whether it was
 * completed, along with a dictionary of coins, selected cards and wave. SendFinish has
 * GetGameAnalytics build that dictionary during the call, so the deck must exist by then and still
 * hold the cards to report.
 */
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Publisher;

namespace Tovra.Game.Core.Flow;

/// <summary>Tells the SDK of a level's start and end.</summary>
public static class LevelReport
{
    private const int ReportedObstacles = 3;
    private const string NoCard = "None";

    private static readonly string[] Numbers = ["zero", "one", "two", "three", "four", "five", "six"];

    public static void SendStart() => Pellix.GameStarted($"{DataManager.CurrentLevel}");

    public static void SendFinish(bool completed) =>
        Pellix.GameFinished(completed, score: 0f, $"{DataManager.CurrentLevel}", GetGameAnalytics());

    /// <summary>The player's coins, the cards in play and the wave reached.</summary>
    public static Dictionary<string, object> GetGameAnalytics()
    {
        var deck = DeckManager.Required;
        var report = new Dictionary<string, object>
        {
            ["CurrentCoins"] = $"{DataManager.Coins}",
            ["Weapon"] = deck.GetSelectedCardOfType(typeof(DeckCardWeaponConfig))?.ID ?? NoCard,
            ["Melee"] = deck.GetSelectedCardOfType(typeof(DeckCardMeleeConfig))?.ID ?? NoCard,
            ["Range"] = deck.GetSelectedCardOfType(typeof(DeckCardRangeConfig))?.ID ?? NoCard,
        };

        if (RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled)
        {
            var obstacles = deck.GetSelectedCardsOfType(typeof(DeckCardObstacleConfig));
            // Covers at least three places: with one obstacle selected, "Obstaclezero" gets its
            // ID, while "Obstacleone" and "Obstacletwo" get "None".
            for (var i = 0; i < Math.Max(obstacles.Count, ReportedObstacles); i++)
                report["Obstacle" + IntToID(i)] = obstacles.ElementAtOrDefault(i)?.ID ?? NoCard;
        }

        // Without a generator the report has no wave entry at all.
        if (LevelPatternGenerator.Instance is { } generator)
            report["CurrentWave"] = $"{generator.CurrentWave}";
        return report;
    }

    /// <summary>
    /// Numbers outside 0 to 6 give "other".
    /// </summary>
    public static string IntToID(int number) => Numbers.ElementAtOrDefault(number) ?? "other";
}
