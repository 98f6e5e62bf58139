namespace Tovra.Content.Templates.Traps;

/// <summary>Finds the obstacle that a card builds.</summary>
internal static class ObstacleTemplates
{
    /// <summary>A bare root on the ground, in the middle of the footprint. It outlasts the trap under it.</summary>
    public static Template<Node> For(ObstacleEntry obstacle)
    {
        var build = Builder(obstacle);
        return new(() =>
        {
            var root = new Node(obstacle.Name);
            root.Add(build(obstacle));
            return root;
        });
    }

    private static Func<ObstacleEntry, ISceneObject> Builder(ObstacleEntry obstacle) =>
        obstacle.Type switch
        {
            OrganisedDefenseType.Bombs => PlacedTraps.Bomb,
            OrganisedDefenseType.Walls => PlacedTraps.Palisade,
            OrganisedDefenseType.Springs => SpringBoard.Build,
            OrganisedDefenseType.Mud => PlacedTraps.Mud,
            OrganisedDefenseType.Spike => PlacedTraps.Spikes,
            OrganisedDefenseType.RockFall => RockPile.Build,
            OrganisedDefenseType.FlameThrower => Burner.Build,
            OrganisedDefenseType.LighteningTower => CrystalTower.Build,
            _ => throw DataFile.Fault(ObstacleEntry.File, obstacle.Name, $"{obstacle.Type} is no obstacle"),
        };
}
