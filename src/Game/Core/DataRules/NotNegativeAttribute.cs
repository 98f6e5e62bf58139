namespace Tovra.Game.Core.DataRules;

/// <summary>Amounts that may be nothing at all, such as coins in a pack: 0 or more.</summary>
public sealed class NotNegativeAttribute : DataRuleAttribute
{
    public override string Expected => "must be 0 or more";

    public override bool Holds(double value) => value >= 0 && double.IsFinite(value);
}
