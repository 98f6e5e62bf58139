/*
 * Reads and writes a daily deal slot's card and sold state straight from the preferences, under
 * keys that end in the slot's index, so two instances with one index share their values.
 */
using Tovra.Platform.Storage;

namespace Tovra.Game.Store.Deals;

/// <summary>What is saved of a slot of the daily deals.</summary>
public sealed record IAPDailyDealSave(int DealIndex)
{
    public const string CARD_ID = "MK_DailyDeal_CardID_";
    public const string TAKEN_ID = "MK_DailyDeal_CardTaken_";

    public string CardID
    {
        get => Prefs.GetString(CARD_ID + DealIndex);
        set => Prefs.SetString(CARD_ID + DealIndex, value);
    }

    public bool Taken
    {
        get => Prefs.GetInt(TAKEN_ID + DealIndex) == 1;
        set => Prefs.SetInt(TAKEN_ID + DealIndex, value ? 1 : 0);
    }
}
