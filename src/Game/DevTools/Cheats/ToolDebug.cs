/*
 * Backs debug buttons with three separate actions: granting experience, collecting a chest while
 * logging the result, and switching the deck view between shown and hidden.
 */
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Deck.Views;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Cheats;

/// <summary>The actions of the debug buttons.</summary>
public sealed class ToolDebug : Component
{
    public void Give10XP()
    {
        OldGenericRewardAnimator.Instance?.SetNextOrigin(null);
        XPManager.Required.AddXP(10);
    }

    public void LootRandomChest() => Log.Warning($"chestCollected : {ChestsManager.Required.CollectNewChest()}");

    public void ToggleDeckView()
    {
        // The search includes inactive objects, or a hidden deck could not be found and shown
        // again.
        var deck = Stage.Find<DeckGlobalView>(includeInactive: true);
        if (deck is { Node.Active: true })
            deck.Hide();
        else
            deck?.Show();
    }
}
