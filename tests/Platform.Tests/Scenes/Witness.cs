using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tests.Scenes;

/// <summary>Writes each callback that it gets into a shared list, and can be told to do something in one.</summary>
public sealed class Witness(string name, List<string> heard) : Component
{
    public Dictionary<string, Action<Witness>> When { get; } = [];

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnFixedUpdate() => Hear("fixed");

    protected override void OnUpdate() => Hear("update");

    protected override void OnLateUpdate() => Hear("late");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    protected override void OnQuit() => Hear("quit");

    private void Hear(string callback)
    {
        heard.Add(name + callback);
        When.GetValueOrDefault(callback)?.Invoke(this);
    }
}
