namespace Tovra.Game.Core.DataRules;

/// <summary>A chance, or a part of a whole: from 0 to 1.</summary>
public sealed class ShareAttribute : DataRuleAttribute
{
    public override string Expected => "must lie from 0 to 1";

    public override bool Holds(double value) => value is >= 0 and <= 1;
}
