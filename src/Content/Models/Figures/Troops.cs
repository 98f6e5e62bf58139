/*
 * Describes one soldier for each side as an immutable record, dressed from Gear and Hats; what is
 * not set here keeps the defaults of Figure, and a pose is applied only through In or Bake.
 */
using Tovra.Platform.Graphics;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Figures;

/// <summary>The rank and file of each side, which the other figures are variations on.</summary>
public static class Troops
{
    public static readonly Figure Footman = new()
    {
        Tunic = Enemy,
        Trim = Steel,
        Trousers = Color.Hex(0x4A3540),
        Scowls = true,
        Headgear = Hats.Cap(Enemy, Color.Hex(0x59607A)),
        RightHand = Gear.Sword(Wood),
        LeftHand = Gear.RoundShield(Wood.Lighter(0.1f), Steel),
    };

    /// <summary>
    /// The blow falls at 0.4 seconds, the half of this shorter attack.
    /// </summary>
    public static readonly Figure Swordsman = new()
    {
        Tunic = Friend,
        Sleeves = Steel,
        Cape = Friend.Lighter(0.08f),
        Headgear = Hats.Crested(Steel.Lighter(0.25f), Friend),
        RightHand = Gear.Sword(Gold),
        LeftHand = Gear.KiteShield(Friend, Gold),
        AttackSeconds = 0.8f,
    };
}
