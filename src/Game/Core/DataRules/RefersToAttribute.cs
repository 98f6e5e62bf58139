namespace Tovra.Game.Core.DataRules;

/// <summary>The field names an entry of that kind, by its ID. An empty text names nothing.</summary>
/// <param name="kind">The type that the game makes of the entry named, as given to <see cref="IdentifiesAttribute"/>.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RefersToAttribute(Type kind) : Attribute
{
    public Type Kind => kind;
}
