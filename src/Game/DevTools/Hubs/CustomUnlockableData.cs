using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>An item that can be unlocked, and of which one in a category can be equipped.</summary>
public sealed class CustomUnlockableData(
    string category,
    string name,
    Func<bool> getIsUnlock,
    Action<bool> setIsUnlock,
    Func<bool> getIsEquiped,
    Action<bool> setIsEquiped,
    Sprite? sprite = null,
    int order = 0
) : CustomData(name, order)
{
    public string Category => category;

    public Sprite? Sprite => sprite;

    public bool IsUnlock
    {
        get => getIsUnlock();
        set => setIsUnlock(value);
    }

    public bool IsEquiped
    {
        get => getIsEquiped();
        set => setIsEquiped(value);
    }
}
