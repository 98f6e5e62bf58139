using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>The overlay's level jumps. Levels are counted from 1 here, and 0 is the tutorial.</summary>
public static class LevelsEvents
{
    public const int MinLevel = 0;
    public const int MaxLevel = 100;

    public static CustomEvents<CustomButtonData> Events => field ??= new();

    /// <summary>The level that the relative jumps start from.</summary>
    public static int CurrentLevel { get; internal set; }

    public static Signal<int> OnLevelChange => field ??= new();

    public static Signal OnResetAll => field ??= new();

    public static Signal OnUnlockAll => field ??= new();

    /// <summary>Jumps to a level; one out of range is ignored.</summary>
    public static void SetValue(int level)
    {
        if (level is < MinLevel or > MaxLevel)
            return;

        OnLevelChange.Raise(level);
        CurrentLevel = level;
    }

    public static void ResetGame() => SetValue(MinLevel);

    public static void Previous() => SetValue(CurrentLevel - 1);

    public static void Next() => SetValue(CurrentLevel + 1);

    public static void Reload() => SetValue(CurrentLevel);

    public static void ResetAll() => OnResetAll.Raise();

    public static void UnlockAll() => OnUnlockAll.Raise();
}
