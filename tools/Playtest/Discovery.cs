namespace Tovra.Playtest;

/// <summary>Finds the verbs and tour topics of this tool, so that adding one is adding a file.</summary>
internal static class Discovery
{
    /// <summary>One instance of each class that is a <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> InstancesOf<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
