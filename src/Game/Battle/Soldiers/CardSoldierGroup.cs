namespace Tovra.Game.Battle.Soldiers;

/// <summary>The squad of a soldier card. The card's level decides how many of its soldiers fight, and how well.</summary>
public sealed class CardSoldierGroup : Component
{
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
