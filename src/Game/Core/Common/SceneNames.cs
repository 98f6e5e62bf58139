namespace Tovra.Game.Core.Common;

public static class SceneNames
{
    public const string StartUp = "StartUp";

    /// <summary>The level, rebuilt for every attempt.</summary>
    public const string GamePlay = "GamePlay";

    /// <summary>The scenery, added once.</summary>
    public const string GameVisuals = "GameVisuals";

    public const string LevelMap = "LevelMap";
}
