namespace Tovra.Platform.Devices;

/// <summary>How hard the device shakes.</summary>
public enum Vibration
{
    Light,
    Medium,
}

/// <summary>Vibrates the device, unless the game says that the player has switched that off.</summary>
public static class Haptics
{
    /// <summary>Whether the player wants the device to shake; until the game says otherwise, they do.</summary>
    public static Func<bool> IsWanted
    {
        get => field ?? (() => true);
        set;
    }

    public static void Light() => Play(Vibration.Light);

    public static void Medium() => Play(Vibration.Medium);

    private static void Play(Vibration vibration)
    {
        if (IsWanted())
            Engine.Current.Host.Vibrate?.Invoke(vibration);
    }
}
