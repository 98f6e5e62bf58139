/*
 * Exposes an on/off state of the game without storing it: reads and writes go straight through the
 * delegates.
 */
namespace Tovra.Game.DevTools.Hubs;

public sealed class CustomToggleData(string name, Func<bool> getIsActivated, Action<bool> setIsActivated, int order = 0)
    : CustomData(name, order)
{
    public bool IsActivated
    {
        get => getIsActivated();
        set => setIsActivated(value);
    }
}
