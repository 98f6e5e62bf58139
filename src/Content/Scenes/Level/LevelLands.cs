using Tovra.Content.Models.Scenery;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes.Level;

/// <summary>The lands that the levels pass through, one for each area of the map.</summary>
internal static class LevelLands
{
    private static readonly Land[] Journey = [Land.Meadow, Land.Autumn, Land.Winter, Land.Desert, Land.Twilight];

    public static Land OfLevel(int levelIndex) => Journey[MapAreas.AreaOf(levelIndex) % Journey.Length];

    /// <summary>The land's own scenery; none for the meadow, which is always loaded.</summary>
    public static Node? Scenery(Land land)
    {
        if (land == Land.Meadow)
            return null;

        var scenery = Lands.ToNode(land);
        if (KeptScenery.For(land) is { } keeper)
            scenery.Attach(keeper);
        return scenery;
    }
}
