using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Scenery;

/// <summary>The sceneries that stay loaded across the levels of their land, rather than coming with each level.</summary>
public static class KeptScenery
{
    /// <summary>A new keeper for the land's scenery; none for a land whose scenery comes with each level.</summary>
    public static Component? For(Land land) =>
        land switch
        {
            Land.Autumn => new Theme3(),
            Land.Winter => new Theme4(),
            _ => null,
        };

    /// <summary>Lets each kept scenery see whether the level now loaded is still in its land.</summary>
    public static void Recheck()
    {
        Theme3.Instance?.Recheck();
        Theme4.Instance?.Recheck();
    }

    /// <summary>Unloads every kept scenery, for the map.</summary>
    public static void Unload()
    {
        Theme3.Instance?.Node.Destroy();
        Theme4.Instance?.Node.Destroy();
    }
}
