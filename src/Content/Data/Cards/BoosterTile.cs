using System.Globalization;

namespace Tovra.Content.Data.Cards;

/// <summary>How a booster's tile looks: its colour from top to bottom and lip, as hex, and a few words on what it does.</summary>
internal sealed record BoosterTile(string Top, string Bottom, string Lip, string Note)
{
    /// <summary>The tile's colour and words, for the booster of that ID.</summary>
    public Look For(string id) => new(Tone.Of($"Booster {id}", Hex(Top, id), Hex(Bottom, id), Hex(Lip, id)), Note);

    /// <summary>A tile as the screens draw it.</summary>
    public sealed record Look(Tone Tone, string Note);

    private static int Hex(string colour, string id) =>
        colour is ['#', .. var digits]
        && digits.Length == 6
        && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw DataFile.Fault(
                BoosterCatalog.File,
                $"{id}, tile",
                $"\"{colour}\" is not a colour such as \"#FF94C8\""
            );
}
