namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    /// <summary>Rounds down to a multiple of <paramref name="factor"/>; a smaller value stays as it is.</summary>
    public static int Round(int value, int factor) => value < factor ? value : value / factor * factor;

    /// <summary>Rounds down to the leading digit, but never by more than ten thousands.</summary>
    public static int Round(int value) =>
        Round(
            value,
            value switch
            {
                < 100 => 10,
                < 1_000 => 100,
                < 10_000 => 1_000,
                _ => 10_000,
            }
        );
}
