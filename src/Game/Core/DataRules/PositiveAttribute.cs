namespace Tovra.Game.Core.DataRules;

/// <summary>Health, damage, speeds, prices and durations: a number above 0.</summary>
public sealed class PositiveAttribute : DataRuleAttribute
{
    public override string Expected => "must be above 0";

    public override bool Holds(double value) => value > 0 && double.IsFinite(value);
}
