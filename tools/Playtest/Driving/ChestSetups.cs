using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Chests;

namespace Tovra.Playtest.Driving;

/// <summary>Saves with chests in them, for tests and the tour.</summary>
public static class ChestSetups
{
    extension(GameSetup setup)
    {
        /// <summary>A player who has had the first mystery loot and the guided steps of the first chest.</summary>
        public GameSetup PastFirstChest() =>
            setup
                .With(PlayerKeys.FreeMystery, 1)
                .With(PlayerKeys.FirstTimeReceivingChest, 1)
                .With(ChestsSave.TUTORIAL_SAVE, 0);

        /// <summary>Fills the slots, from the first on, with locked chests of these kinds.</summary>
        public GameSetup WithChests(params string[] kinds) =>
            kinds
                .Index()
                .Aggregate(setup, (save, slot) => save.With(ChestsSave.CHESTS_ID_SAVE + slot.Index, slot.Item));

        public GameSetup WithReadyChest(int slot) => setup.With(ChestsSave.CHESTS_UNLOCKED_SAVE + slot, 1);

        /// <summary>That slot's unlock begins as the run does.</summary>
        public GameSetup WithUnlockingChest(int slot) =>
            setup.With(ChestsSave.UNLOCK_IDX_SAVE, slot).With(ChestsSave.DATE_SAVE, GameSetup.StartDate);
    }
}
