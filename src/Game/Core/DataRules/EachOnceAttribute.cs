namespace Tovra.Game.Core.DataRules;

/// <summary>The list names each thing once at most: by each of its texts, or by that field of each entry.</summary>
/// <param name="key">The field of an entry that names the thing; none for a list of names.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EachOnceAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
