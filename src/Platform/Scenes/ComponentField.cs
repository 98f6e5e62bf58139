using System.Reflection;

namespace Tovra.Platform.Scenes;

/// <summary>One stored value of a component. A property that stores its own value counts, under the property's name.</summary>
public sealed class ComponentField
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private readonly Component _owner;
    private readonly FieldInfo _field;
    private readonly PropertyInfo? _property;

    private ComponentField(Component owner, FieldInfo field)
    {
        (_owner, _field) = (owner, field);

        // The compiler names a property's storage "<Name>k__BackingField".
        if (field.Name.StartsWith('<'))
            _property = field.DeclaringType?.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
    }

    public string Name => _property?.Name ?? _field.Name;

    public Type Type => _field.FieldType;

    /// <summary>Writing goes through the property's setter, where there is one.</summary>
    public object? Value
    {
        get => _field.GetValue(_owner);
        set
        {
            if (_property is { CanWrite: true })
                _property.SetValue(_owner, value);
            else
                _field.SetValue(_owner, value);
        }
    }

    /// <summary>The fields that the component's own class declares, in the order in which it does.</summary>
    public static List<ComponentField> Of(Component component) =>
        [
            .. component
                .GetType()
                .GetFields(Declared)
                .Where(field => !field.IsLiteral)
                .OrderBy(field => field.MetadataToken)
                .Select(field => new ComponentField(component, field)),
        ];
}
