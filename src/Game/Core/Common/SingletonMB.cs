using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Common;

/// <summary>Base of a manager of which one lives at a time.</summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    private static T? _instance;

    /// <summary>The manager, or null when none is loaded. It is looked for, never created.</summary>
    public static T? Instance => _instance.Exists() ? _instance : _instance = Find();

    /// <summary>The manager, for callers that cannot run without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    /// <summary>Activates or deactivates the manager's node.</summary>
    public static void SetActive(bool active) => Instance?.Node.Active = active;

    protected override void OnDestroy() => OnDestroySpecific();

    /// <summary>Where a manager lets go of what it holds.</summary>
    protected virtual void OnDestroySpecific() { }

    /// <summary>Keeps the first manager across scene loads and destroys any later one.</summary>
    /// <returns>Whether this is the one that stays.</returns>
    protected bool SurviveAsOnlyInstance()
    {
        var isFirst = Instance == this;
        if (isFirst)
            Node.SurviveSceneLoads();
        else
            Node.Destroy();
        return isFirst;
    }

    private static T? Find()
    {
        var found = Stage.Find<T>();
        if (found is not null && Stage.FindAll<T>().Count > 1)
            Log.Warning($"There is more than one manager of this type in this scene : {typeof(T).Name}");
        return found;
    }
}
