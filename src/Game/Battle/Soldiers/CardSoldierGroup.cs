using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Soldiers;

/// <summary>The squad of a soldier card. The card's level decides how many of its soldiers fight, and how well.</summary>
public sealed class CardSoldierGroup : Component
{
    /// <summary>The side of a soldier's footprint on the layout page.</summary>
    private const float Footprint = 2f;

    /// <summary>An archer less than this far from the first one, along z, stands in the first row.</summary>
    private const float RowDepth = 1f;

    /// <summary>Copied once for each of the <see cref="SoldiersPosition"/>.</summary>
    public Template<Soldier>? SoldierPrefab { get; init; }

    /// <summary>The squad: authored, or made from the markers.</summary>
    public List<Soldier> AllSoldiers { get; init; } = [];

    /// <summary>Markers of where soldiers are to be made. A marker's box collider gives its soldier's reach.</summary>
    public List<Node> SoldiersPosition { get; init; } = [];

    public void Initialize(DeckCardInstance cardInstance)
    {
        var config = (DeckCardSoldierConfig)cardInstance.Config;
        var level = cardInstance.GetRealLevel();
        var amount = (int)config.AmountCurve.Evaluate(level);

        var layout = RemoteConfigLoader.OrganiseDefenseConfig;
        if (layout is { IsEnabled: true, UpgradeableTowers: true } && config is DeckCardRangeConfig)
        {
            AllSoldiers.ForEach(soldier => soldier.SetStats(config, level));
            ManTowers(amount);
            return;
        }

        if (AllSoldiers.Count == 0 && SoldierPrefab is { } prefab)
            BuildSquad(prefab);

        foreach (var (index, soldier) in AllSoldiers.Index())
        {
            if (index < amount)
                soldier.SetStats(config, level);
            else
                soldier.Node.Active = false;
        }
    }

    /// <summary>Makes each soldier who fights a piece of the layout; for the page, one that can be picked up.</summary>
    public List<DefenseGroup> SetUpDefenseGroups(bool spawningForLevel)
    {
        if (!RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled)
            return [];

        var groups = AllSoldiers
            .FindAll(soldier => soldier.Node.IsActiveInHierarchy)
            .ConvertAll(soldier => soldier.Node.Attach(new DefenseGroup { DefenseType = OrganisedDefenseType.Unit }));
        if (!spawningForLevel)
            MakeDraggable(groups);
        return groups;
    }

    private void MakeDraggable(List<DefenseGroup> groups)
    {
        Node.SetLayersRecursive(Layers.Placeable);

        // A soldier's reach would take the presses that are meant for him or his neighbours.
        Node.GetInChildren<AddedSoldierRange>().Copy().SetActive(false);
        foreach (var group in groups)
        {
            group.Node.Require<BoxCollider>().Size = new Vector3(Footprint);
            group.ModifySize(new Vector2(Footprint));
        }
    }

    /// <summary>Calls up one archer for the wall, then one for each tower, and so on.</summary>
    private void ManTowers(int amount)
    {
        AllSoldiers.SetActive(false);
        var sorted = AllSoldiers.OrderByDescending(soldier => soldier.Node.Position.Z).ToList();
        var front = sorted.FindAll(soldier => soldier.Node.Position.Z > sorted[0].Node.Position.Z - RowDepth);
        var side = sorted[front.Count..];

        var layout = OrganiseDefenseManager.Required;
        var (onWall, onTowers) = (0, 0);
        while (onWall + onTowers < amount && onWall < front.Count && onTowers < side.Count)
        {
            var isWallsTurn = (onWall + onTowers) % (layout.CurrentTowerLevel + 1) == 0;
            (isWallsTurn ? front[onWall++] : side[onTowers++]).Node.Active = true;
        }
        layout.ArcherInfo?.OrganiseSoldier(front[..onWall], side[..onTowers]);
    }

    private void BuildSquad(Template<Soldier> prefab)
    {
        foreach (var marker in SoldiersPosition)
        {
            var soldier = prefab.Build();
            (soldier.Node.LocalPosition, soldier.Node.LocalRotation) = (marker.LocalPosition, marker.LocalRotation);
            if (marker.TryGet(out BoxCollider? reach) && soldier.Node.TryGet(out BoxCollider? own))
                (own.Center, own.Size) = (reach.Center, reach.Size);

            AllSoldiers.Add(Stage.Add(soldier, marker.Parent));
            marker.Destroy();
        }
        SoldiersPosition.Clear();
    }
}
