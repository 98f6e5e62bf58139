using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Screens.Toolkit;

/// <summary>The colours of a button, card, bar or ribbon: a gradient from top to bottom, and the lip under it.</summary>
public sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    /// <summary>Yellow: the action that a screen is there for.</summary>
    public static readonly Tone Main = Of(nameof(Main), 0xFFE14D, 0xFFAB1A, 0xC9720A);

    /// <summary>Green: confirms or buys.</summary>
    public static readonly Tone Confirm = Of(nameof(Confirm), 0x8EE63F, 0x45B81F, 0x2A8214);

    /// <summary>Blue.</summary>
    public static readonly Tone Neutral = Of(nameof(Neutral), 0x5CC0FF, 0x2F7BEA, 0x1D4FB0);

    /// <summary>Red: closes, quits or warns.</summary>
    public static readonly Tone Danger = Of(nameof(Danger), 0xFF7A6B, 0xE8382F, 0xA31F24);

    /// <summary>Grey.</summary>
    public static readonly Tone Unavailable = Of(nameof(Unavailable), 0xA3AABF, 0x7A829C, 0x535A75);

    /// <summary>Off-white: the ground of a price that cannot be paid.</summary>
    public static readonly Tone Pale = Of(nameof(Pale), 0xF1F4FB, 0xCFD6E8, 0x8E98B6);

    /// <summary>Slate: an empty or locked slot, a tab that is not chosen.</summary>
    public static readonly Tone Dark = Of(nameof(Dark), 0x4A568C, 0x39447A, 0x283060);

    public static readonly Tone Common = Of(nameof(Common), 0xBCC7E0, 0x8493B8, 0x56638C);
    public static readonly Tone Rare = Of(nameof(Rare), 0xFFB84D, 0xFF8A1E, 0xBF560B);
    public static readonly Tone Epic = Of(nameof(Epic), 0xD28BFF, 0x9A45F0, 0x6425AD);
    public static readonly Tone Legendary = Of(nameof(Legendary), 0xFFF29A, 0xF5C01E, 0xB8860B);

    internal static Tone[] All =>
        [Main, Confirm, Neutral, Danger, Unavailable, Pale, Dark, Common, Rare, Epic, Legendary];

    /// <summary>The tone of a rarity's cards.</summary>
    public static Tone Of(Rarity rarity) =>
        rarity switch
        {
            Rarity.Common => Common,
            Rarity.Rare => Rare,
            Rarity.Epic => Epic,
            _ => Legendary,
        };

    internal static Tone Of(string name, int top, int bottom, int lip) =>
        new(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
