/*
 * Checks a loaded configuration field by field and words the first breach as a sentence.
 * FindBreach chains the checks with ??, so a check runs only if those before it returned null, and
 * the order of the lines decides which breach is reported. Each check tests its value and leaves
 * the wording to Require. The field's name comes from the source text of the argument, which the
 * compiler fills in, so callers leave that parameter out.
 */
using System.Runtime.CompilerServices;

namespace Tovra.Game.Core.Configuration;

/// <summary>The values that the rules cannot work with: they divide by some, and index into others.</summary>
internal static class ConfigLimits
{
    /// <summary>A sentence on the first field that is out of bounds, or null when all are fine.</summary>
    public static string? FindBreach(GameConfig config) =>
        Positive(config.OrganiseDefenseConfig.DefenseMaxLevel)
        ?? Positive(config.OrganiseDefenseConfig.TowersMaxLevel)
        ?? NotNegative(config.OrganiseDefenseConfig.DefenseUnlockRate)
        ?? NotNegative(config.OrganiseDefenseConfig.TowerUnlockRate)
        ?? Prices(config.OrganiseDefenseConfig.DefenseUpgradePrices)
        ?? Prices(config.OrganiseDefenseConfig.TowerDefensePrices)
        ?? Names(config.LevelMapConfig.AreaNames)
        ?? Positive(config.LevelMapConfig.LevelsPerZone)
        ?? Positive(config.UpgradebaleCards.MysteryPrizeRate)
        ?? Positive(config.AutoDifficulty.PercentPerLoose)
        ?? Positive(config.AutoDifficulty.PercentPerWin)
        ?? Positive(config.AutoDifficulty.Start)
        ?? Positive(config.QuiveraLevels.PopUpRate)
        ?? Levels(config.QuiveraLevels.LevelDifficultyTreshold)
        ?? Factors(config.QuiveraLevels.LevelDifficultyValues)
        ?? Factors(config.QuiveraLevels.LevelDamageDifficultyValues)
        ?? Factors(config.QuiveraLevels.LevelSpeedDifficultyValues)
        ?? Positive(config.FasterArrowsConfig.Modifier)
        ?? Positive(config.AFKPopUpConfig.Timer)
        ?? NotNegative(config.ExperienceTreeConfig.BaseCoinValue)
        ?? NotNegative(config.ExperienceTreeConfig.BaseGemValue)
        ?? NotNegative(config.ExperienceTreeConfig.BaseCardValue);

    private static string? Positive(float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(IsPositive(value), field, "be a number above 0");

    private static string? NotNegative(int value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value >= 0, field, "be 0 or more");

    /// <summary>
    /// The count is tested first because Min throws on an empty list of numbers.
    /// </summary>
    private static string? Prices(
        IReadOnlyList<int> list,
        [CallerArgumentExpression(nameof(list))] string field = ""
    ) => Require(list.Count > 0 && list.Min() >= 0, field, "list at least one price, none below 0");

    private static string? Levels(
        IReadOnlyList<int> list,
        [CallerArgumentExpression(nameof(list))] string field = ""
    ) => Require(list.Count > 0 && list.Min() >= 0, field, "list at least one level, none below 0");

    /// <summary>
    /// The count needs its own test, since All is true for an empty list.
    /// </summary>
    private static string? Factors(
        IReadOnlyList<float> list,
        [CallerArgumentExpression(nameof(list))] string field = ""
    ) => Require(list.Count > 0 && list.All(IsPositive), field, "list at least one factor, each above 0");

    private static string? Names(
        IReadOnlyList<string> list,
        [CallerArgumentExpression(nameof(list))] string field = ""
    ) => Require(list.Count > 0 && !list.Any(string.IsNullOrEmpty), field, "list at least one name, none empty");

    /// <summary>
    /// NaN fails the comparison, and positive infinity passes it but fails IsFinite.
    /// </summary>
    private static bool IsPositive(float value) => value > 0f && float.IsFinite(value);

    /// <summary>
    /// Cuts the field's text after its first dot: "config.AutoDifficulty.Start" gives
    /// "AutoDifficulty.Start must be a number above 0." Text without a dot is kept whole, as
    /// IndexOf then gives -1 and the cut starts at 0.
    /// </summary>
    private static string? Require(bool holds, string field, string rule) =>
        holds ? null : $"{field[(field.IndexOf('.') + 1)..]} must {rule}.";
}
