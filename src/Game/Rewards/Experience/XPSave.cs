using Tovra.Game.Core.Player;
using Tovra.Platform.Storage;

namespace Tovra.Game.Rewards.Experience;

/// <summary>The castle's level and experience. Each change is written to the store.</summary>
public sealed class XPSave
{
    public const string AMOUNT_SAVE = "MK_XPSave_Amount";
    public const string LEVEL_SAVE = "MK_XPSave_Level";

    private int _amount;
    private int _level;

    /// <summary>The experience collected toward the next level.</summary>
    public int Amount
    {
        get => _amount;
        set => Prefs.SetInt(AMOUNT_SAVE, _amount = value);
    }

    public int Level
    {
        get => _level;
        set => Prefs.SetInt(LEVEL_SAVE, _level = value);
    }

    public static XPSave Load() =>
        new()
        {
            _amount = Prefs.GetInt(AMOUNT_SAVE, 0, 0, StoredCount.Most),
            _level = Prefs.GetInt(LEVEL_SAVE, 0, 0, StoredCount.Most),
        };
}
