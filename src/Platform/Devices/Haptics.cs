namespace Tovra.Platform.Devices;

/// <summary>How hard the device shakes.</summary>
public enum Vibration
{
    Light,
    Medium,
}

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
public static class Haptics
{
    /// <summary>The key of the player's setting, an inverted bool that is on by default.</summary>
    public const string SettingKey = "Haptics";

    public static void Light() => Play(Vibration.Light);

    public static void Medium() => Play(Vibration.Medium);

    private static void Play(Vibration vibration)
    {
        if (Prefs.GetInvertedBool(SettingKey, true))
            Engine.Current.Host.Vibrate?.Invoke(vibration);
    }
}
