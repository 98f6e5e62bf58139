using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;

namespace Tovra.Game.Rewards.Experience;

/// <summary>The castle's level: it grows with card upgrades, and most rewards grow with it.</summary>
public sealed class XPManager : SingletonMB<XPManager>
{
    public required XPGlobalConfig Config { get; init; }

    public XPSave Save { get; private set; } = new();

    /// <summary>The castle level counted from 0; the player sees one more.</summary>
    public int CurrentLevel() => Save.Level;

    public int MaxLevel() => Config.XPForNextLevel.Count;

    public bool IsMaxLevel() => Save.Level >= MaxLevel();

    public int CurrentXp() => Save.Amount;

    public int TotalXPForNextLevel() => IsMaxLevel() ? 0 : Config.XPForNextLevel[Save.Level];

    public int XPMissingForNextLevel() => Math.Max(0, TotalXPForNextLevel() - Save.Amount);

    public bool CanLevelUp() => !IsMaxLevel() && XPMissingForNextLevel() == 0;

    public int GetCastleHealth() => Config.CastleHealthValue[Math.Min(Save.Level, Config.CastleHealthValue.Count - 1)];

    /// <summary>Adds experience. One call gains one level at most; the rest waits for the next.</summary>
    public void AddXP(int amount)
    {
        Save.Amount += amount;
        CardEvents.ShowOnXPChanged(amount);
        if (!CanLevelUp())
            return;

        Save.Amount -= TotalXPForNextLevel();
        Save.Level++;
        CastleContoller.Instance?.CastleHealth = GetCastleHealth();
        CardEvents.ShowOnLevelUp();
        AnalyticsHelper.TrackCustomEvent($"LevelUp_{Save.Level}");
    }

    protected override void OnCreate()
    {
        if (!SurviveAsOnlyInstance())
            return;

        Save = XPSave.Load();
        Config.Load();
    }
}
