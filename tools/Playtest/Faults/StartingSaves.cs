using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>Players at different points of the game, who between them can reach every screen.</summary>
public static class StartingSaves
{
    /// <summary>Just past the first chest, with little to spend and every later guided step still to come.</summary>
    public static GameSetup Poor(GameSetup setup) =>
        setup
            .With(PlayerKeys.Level, 3)
            .PastFirstChest()
            .With(XPSave.LEVEL_SAVE, 3)
            .With(PlayerKeys.Coins, 400)
            .With(PlayerKeys.Gems, 45)
            .WithChests("gold", "gold")
            .WithReadyChest(0)
            .WithCard("crossbow", upgrades: 3, copies: 60)
            .WithCard("swordsmen", upgrades: 1, copies: 40);

    /// <summary>Far beyond what the deck can hold off, so that the castle falls.</summary>
    public static GameSetup Outmatched(GameSetup setup) => Poor(setup).With(PlayerKeys.Level, 45);

    /// <summary>At the last level of an area, with every card, and enough to buy anything.</summary>
    public static GameSetup Rich(GameSetup setup) =>
        CardIds()
            .Aggregate(
                Poor(setup).WithObstacles(upgrades: 6, "bombs", "walls"),
                (save, id) => save.WithCard(id, upgrades: 14, copies: 2000)
            )
            .With(PlayerKeys.Level, 9)
            .With(XPSave.LEVEL_SAVE, 12)
            .With(PlayerKeys.Coins, 200_000)
            .With(PlayerKeys.Gems, 5000);

    private static List<string> CardIds()
    {
        using var game = GameDriver.Start(GameSetup.Fresh);
        return [.. DeckManager.Required.Config.ConfigsDic.Keys];
    }
}
