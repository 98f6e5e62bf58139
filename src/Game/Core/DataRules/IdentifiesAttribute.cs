namespace Tovra.Game.Core.DataRules;

/// <summary>The field is the ID of an entry of that kind, which other fields may name. No two entries share one.</summary>
/// <param name="kind">The type that the game makes of such an entry, such as <see cref="Rewards.Chests.ChestConfig"/>.</param>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public sealed class IdentifiesAttribute(Type kind) : Attribute
{
    public Type Kind => kind;
}
