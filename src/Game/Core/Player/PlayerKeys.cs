/*
 * Names the entries under which DataManager stores the player's values. The strings are what ties
 * a save to the code: change one and the value already stored under the old string is no longer
 * found, so its default is read instead.
 */
namespace Tovra.Game.Core.Player;

/// <summary>The store keys of the player's core values.</summary>
public static class PlayerKeys
{
    public const string CanOfferRVUpgrade = "CanOfferRVUpgrade";
    public const string ChestTutorial = "ChestTutorial";
    public const string Coins = "Coins";
    public const string FirstOfferShown = "FirstIAPOfferShown";
    public const string FirstTimeReceivingChest = "FirstTimeReceivingChest";
    public const string FreeMystery = "FreeMystery";
    /// <summary>
    /// The stored string can differ from the constant's name, as here and for Level, so copy the
    /// value, not the name.
    /// </summary>
    public const string Gems = "Morvik_Gems";
    public const string Haptics = "Haptics";
    public const string HeightPix = "HeightPix";
    public const string LastSpecialOfferBought = "LastSpecialofferBought";
    public const string Level = "CompleteLevel";
    public const string LevelAttempts = "LevelAttempts";
    public const string Music = "Music";
    public const string OnBoardingStarted = "OnBoardingStarted";
    public const string Sounds = "Sounds";
    public const string WeaponTutorial = "ShouldShowWeaponTutorial";
    public const string WidthPix = "WidthPix";
}
