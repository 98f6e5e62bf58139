namespace Tovra.Game.DevTools.Hubs;

/// <summary>Something that the game hands to a menu of the developer overlay.</summary>
public class CustomData(string name = "New Button", int order = 0)
{
    public string Name => name;

    /// <summary>Rows with a lower order come first.</summary>
    public int Order => order;
}
