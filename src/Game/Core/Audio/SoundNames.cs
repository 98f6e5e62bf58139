/*
 * Holds the strings that callers pass to the AudioManager, which compares them with each entry's
 * Name by exact, case-sensitive equality, so a value changed here must change in the table too, or
 * the sound falls silent without an error.
 */
namespace Tovra.Game.Core.Audio;

/// <summary>The names in the table of the <see cref="AudioManager"/>.</summary>
public static class SoundNames
{
    /// <summary>
    /// What a SoundButtonClick plays unless its SoundName is set to something else.
    /// </summary>
    public const string Click = "Click";
    public const string LightClick = "LightClick";
    public const string Collect = "Collect";
    public const string Purchase = "Purchase";
    public const string OnDockClick = "OnDockClick";
    public const string ChestOpen = "ChestOpen";
    public const string ChestCardOpen = "ChestCardOpen";
    public const string Win = "Win";
    public const string NewArmy = "NewArmy";
    public const string DoorBreak = "DoorBreak";
    public const string Dragon = "Dragon";
    public const string BombExplosion = "BombExplosion";
    public const string SpringBounce = "SpringBounce";
    public const string LightningExplosion = "LightningExplosion";
    public const string TeslaAttack = "TeslaAttack";
    public const string ObstacleSpawn = "ObstacleSpawn";
    public const string OnStunHit = "OnStunHit";
    public const string OnFireHit = "OnFireHit";
    public const string OnFreezeHit = "OnFreezeHit";
    public const string OnThunderHit = "OnThunderHit";
}
