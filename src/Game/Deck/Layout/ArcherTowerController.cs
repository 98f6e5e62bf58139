/*
 * Shows the towers below the current level and hides the rest. At creation this happens at once;
 * on a level change the newest tower goes through ActivateWithDelay instead. When the defense
 * layout is disabled, the component removes itself and leaves the towers as they are.
 */
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Deck.Layout;

/// <summary>Shows as many archer towers as the player has bought.</summary>
public sealed class ArcherTowerController : Component
{
    /// <summary>Gives the camera time to pull back before a new tower appears.</summary>
    private const float BuildSeconds = 0.5f;

    /// <summary>Hidden at first, in the order in which they are built.</summary>
    public required IReadOnlyList<Node> AllTowers { get; init; }

    public void Refresh(bool shouldShowEffect)
    {
        var level = OrganiseDefenseManager.Required.CurrentTowerLevel;
        foreach (var (index, tower) in AllTowers.Index())
        {
            // At level 3 with the effect, indexes 0 and 1 show at once, index 2 waits, and later
            // ones are hidden.
            if (shouldShowEffect && index + 1 == level)
                ActivateWithDelay(tower).Forget();
            else
                tower.Active = index < level;
        }
    }

    public async Task ActivateWithDelay(Node tower)
    {
        await UsefulExtensions.WaitSeconds(BuildSeconds);
        // The component may have been destroyed during the wait.
        if (IsDestroyed)
            return;

        tower.Active = true;
        // First throws if the tower has no mesh renderer, so each tower needs one.
        var model = tower.GetInChildren<MeshRenderer>().First();
        var middle = model.Node.ToWorld(model.Mesh.Bounds.Center);
        EffectsManager.Required.SpawnEffect(EffectsTypes.ObstaclePlacement, middle);
        OrganiseDefenseManager.Required.RespawnRangedUnits();
    }

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled)
        {
            DestroyComponent();
            return;
        }

        Refresh(shouldShowEffect: false);
        OrganiseDefenseEvents.OnTowersLevelChanged.Listen(this, () => Refresh(shouldShowEffect: true));
    }
}
