namespace Tovra.Game.DevTools.Hubs;

/// <summary>The way into the overlay's toggles menu.</summary>
public static class ToggleEvents
{
    public static CustomEvents<CustomToggleData> Events => field ??= new();
}
