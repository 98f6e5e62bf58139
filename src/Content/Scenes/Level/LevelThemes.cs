namespace Tovra.Content.Scenes.Level;

/// <summary>The seasons that the levels pass through, one for each area of the map.</summary>
internal static class LevelThemes
{
    private const int Summer = 1;

    private static readonly int[] Year = [Summer, Theme3.Number, Theme4.Number];

    public static int OfLevel(int levelIndex) => Year[MapAreas.AreaOf(levelIndex) % Year.Length];

    public static Land LandOf(int theme) =>
        theme switch
        {
            Theme3.Number => Lands.Autumn,
            Theme4.Number => Lands.Winter,
            _ => Lands.Meadow,
        };

    /// <summary>The theme's own land; none for summer, whose meadow is always loaded.</summary>
    public static Node? Scenery(int theme) =>
        theme switch
        {
            Theme3.Number => LandOf(theme).ToNode("Autumn").Attach(new Theme3()).Node,
            Theme4.Number => LandOf(theme).ToNode("Winter").Attach(new Theme4()).Node,
            _ => null,
        };
}
