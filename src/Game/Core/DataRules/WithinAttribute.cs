namespace Tovra.Game.Core.DataRules;

/// <summary>A number with bounds of its own, such as an hour of the day.</summary>
public sealed class WithinAttribute(double lowest, double highest) : DataRuleAttribute
{
    public override string Expected => $"must lie from {lowest} to {highest}";

    public override bool Holds(double value) => value >= lowest && value <= highest;
}
