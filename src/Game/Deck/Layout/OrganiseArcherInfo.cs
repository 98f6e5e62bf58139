using Tovra.Game.Battle.Soldiers;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Deck.Layout;

/// <summary>Posts a ranged squad on the wall and on the towers that stand.</summary>
public sealed class OrganiseArcherInfo : Component
{
    public required OrganiseArcherGroup ArcherFrontGroup { get; init; }

    /// <summary>One for each tower, in the order in which they are built.</summary>
    public required IReadOnlyList<OrganiseArcherGroup> ArcherSideGroups { get; init; }

    /// <summary>Deals the side soldiers out to the towers in turn, and hides those for whom there is no room.</summary>
    public void OrganiseSoldier(IEnumerable<Soldier> availableFrontSoldiers, IEnumerable<Soldier> availableSideSoldiers)
    {
        foreach (var group in ArcherSideGroups.Append(ArcherFrontGroup))
            group.Reset();

        foreach (var soldier in availableFrontSoldiers.TakeWhile(_ => ArcherFrontGroup.HasPosition()))
            soldier.Node.Position = ArcherFrontGroup.GetPosition();

        var standing = ArcherSideGroups.Take(OrganiseDefenseManager.Required.CurrentTowerLevel);
        var towers = new Queue<OrganiseArcherGroup>(standing.Where(tower => tower.HasPosition()));
        foreach (var soldier in availableSideSoldiers)
        {
            if (!towers.TryDequeue(out var tower))
            {
                soldier.Node.Active = false;
                continue;
            }

            soldier.Node.Position = tower.GetPosition();
            if (tower.HasPosition())
                towers.Enqueue(tower);
        }
    }

    protected override void OnCreate() => OrganiseDefenseManager.Instance?.ArcherInfo = this;
}
