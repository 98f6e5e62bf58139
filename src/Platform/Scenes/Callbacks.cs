/*
 * Keeps enabled components in a queue until their first frame and, after that, in the rosters for
 * the per-frame callbacks they override. A component adds and removes itself as it starts and
 * stops running, and RunFirstFrames moves the waiting ones from the queue to the rosters.
 */
namespace Tovra.Platform.Scenes;

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
internal sealed class Callbacks
{
    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly Roster<Component> _fixedUpdates = new();
    private readonly Roster<Component> _updates = new();
    private readonly Roster<Component> _lateUpdates = new();

    public void Add(Component component)
    {
        if (!component.HasHadFirstFrame)
        {
            _awaitingFirstFrame.Enqueue(component);
            return;
        }

        var overrides = Overrides.Of(component);
        if (overrides.FixedUpdate)
            _fixedUpdates.Add(component);
        if (overrides.Update)
            _updates.Add(component);
        if (overrides.LateUpdate)
            _lateUpdates.Add(component);
    }

    public void Remove(Component component)
    {
        // The queue is left alone; RunFirstFrames skips an entry that is no longer running.
        _fixedUpdates.Remove(component);
        _updates.Remove(component);
        _lateUpdates.Remove(component);
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component switched off and on while waiting is queued twice; the first entry runs
            // it and the second is skipped here.
            if (!component.IsActiveAndEnabled || component.HasHadFirstFrame)
                continue;

            component.NotifyFirstFrame();
            // OnFirstFrame may have disabled or destroyed the component.
            if (component.IsActiveAndEnabled)
                Add(component);
        }
    }

    public void RunFixedUpdates()
    {
        foreach (var component in _fixedUpdates)
            component.NotifyFixedUpdate();
    }

    public void RunUpdates()
    {
        foreach (var component in _updates)
            component.NotifyUpdate();
    }

    public void RunLateUpdates()
    {
        foreach (var component in _lateUpdates)
            component.NotifyLateUpdate();
    }
}
