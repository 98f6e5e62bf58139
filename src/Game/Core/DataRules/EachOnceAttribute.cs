namespace Tovra.Game.Core.DataRules;

/// <summary>The list names each thing at most once: each of its texts, or the field of that name in each of its entries.</summary>
/// <param name="key">The field of an entry that names the thing; none for a list of names.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EachOnceAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
