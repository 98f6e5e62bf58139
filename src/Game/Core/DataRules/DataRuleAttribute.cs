namespace Tovra.Game.Core.DataRules;

/// <summary>A bound that every number of a data field must keep: the field itself, each entry of a list, each key of a curve.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class DataRuleAttribute : Attribute
{
    /// <summary>What a designer reads when a number breaks the rule, as in "must be above 0".</summary>
    public abstract string Expected { get; }

    public abstract bool Holds(double value);
}
