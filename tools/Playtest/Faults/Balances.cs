using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>What the player holds and can spend.</summary>
internal static class Balances
{
    public static (int Coins, int Gems) Now => (DataManager.Coins, DataManager.Gems);

    /// <exception cref="PlaytestException">Coins, gems or a card's copies are below zero.</exception>
    public static void Check(GameDriver game)
    {
        if (Prefs.GetInt(PlayerKeys.Coins) < 0 || Prefs.GetInt(PlayerKeys.Gems) < 0)
            throw game.Failure($"A balance is negative: {Now}.");

        var deck = DeckManager.Required;
        foreach (var id in deck.Config.ConfigsDic.Keys)
        {
            if (deck.GetCardInstance(id)?.Save.Amount < 0)
                throw game.Failure($"The copies of \"{id}\" are negative.");
        }
    }
}
