namespace Tovra.Content.Scenes.Level;

/// <summary>The seasons that the levels pass through, a few levels in each.</summary>
internal static class LevelThemes
{
    private const int Summer = 1;
    private const int LevelsPerSeason = 5;

    private static readonly int[] Year = [Summer, Theme3.Number, Theme4.Number];

    public static int OfLevel(int levelIndex) => Year[Math.Max(levelIndex, 0) / LevelsPerSeason % Year.Length];

    /// <summary>The theme's own land; none for summer, whose meadow is always loaded.</summary>
    public static Node? Scenery(int theme) =>
        theme switch
        {
            Theme3.Number => Lands.Autumn.ToNode("Autumn").Attach(new Theme3()).Node,
            Theme4.Number => Lands.Winter.ToNode("Winter").Attach(new Theme4()).Node,
            _ => null,
        };
}
