using Tovra.Content.Models.Scenery;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes.Level;

/// <summary>The lands that the levels pass through, one for each area of the map.</summary>
internal static class LevelThemes
{
    /// <summary>The theme of the meadow, which is always loaded.</summary>
    public const int Summer = 1;

    private const int Desert = 2;
    private const int Twilight = 5;

    private static readonly int[] Journey = [Summer, Theme3.Number, Theme4.Number, Desert, Twilight];

    public static int OfLevel(int levelIndex) => Journey[MapAreas.AreaOf(levelIndex) % Journey.Length];

    public static Land LandOf(int theme) =>
        theme switch
        {
            Theme3.Number => Lands.Autumn,
            Theme4.Number => Lands.Winter,
            Desert => Lands.Desert,
            Twilight => Lands.Twilight,
            _ => Lands.Meadow,
        };

    /// <summary>The theme's own land; none for summer.</summary>
    public static Node? Scenery(int theme) =>
        theme switch
        {
            Theme3.Number => LandOf(theme).ToNode("Autumn").Attach(new Theme3()).Node,
            Theme4.Number => LandOf(theme).ToNode("Winter").Attach(new Theme4()).Node,
            Desert => LandOf(theme).ToNode("Desert"),
            Twilight => LandOf(theme).ToNode("Twilight"),
            _ => null,
        };
}
