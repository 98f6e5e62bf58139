/*
 * Finds by reflection which callbacks a component's concrete type overrides, and keeps the answer
 * by type so that later components of that type cost one lookup.
 */
using System.Reflection;

namespace Tovra.Platform.Scenes;

/// <summary>Which of the recurring callbacks a component type overrides, so that the others cost nothing.</summary>
internal sealed record Overrides(bool FixedUpdate, bool Update, bool LateUpdate, bool Contacts)
{
    private static readonly Dictionary<Type, Overrides> ByType = [];

    public static Overrides Of(Component component)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var overrides))
        {
            ByType[type] = overrides = new Overrides(
                Has(type, "OnFixedUpdate"),
                Has(type, "OnUpdate"),
                Has(type, "OnLateUpdate"),
                Has(type, "OnContactEnter") || Has(type, "OnContactStay") || Has(type, "OnContactExit")
            );
        }
        return overrides;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an untouched callback reports Component as its
    /// declaring type, while an override in a class between reports that class.
    /// </summary>
    private static bool Has(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
}
