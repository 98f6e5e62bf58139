/*
 * Collects continuations and runs them in ResumeDue. Post may be called from any thread, as its
 * queue is concurrent; Schedule fills a plain list, so it belongs on the thread that calls
 * ResumeDue.
 */
using System.Collections.Concurrent;
using Tovra.Platform.Diagnostics;

namespace Tovra.Platform.Timing;

/// <summary>Resumes asynchronous methods inside the frame, whichever thread finished what they awaited.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly SynchronizationContext? _outer = Current;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(Action Continuation, double Due, int Frame)> _delayed = [];

    public void Install() => SetSynchronizationContext(this);

    public void Uninstall() => SetSynchronizationContext(_outer);

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public void Schedule(Action continuation, float seconds) =>
        _delayed.Add((continuation, Time.UnscaledElapsed + seconds, Time.Frame));

    public void ResumeDue()
    {
        // The count is taken first, so what a continuation schedules waits for the next call.
        // Entries not yet due move to the front: with only the second of three due, kept ends at 2
        // and one entry is removed there.
        var (count, kept) = (_delayed.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = _delayed[i];
            if (entry.Frame < Time.Frame && Time.HasReached(Time.UnscaledElapsed, entry.Due))
                Log.Guard(entry.Continuation);
            else
                _delayed[kept++] = entry;
        }
        _delayed.RemoveRange(kept, count - kept);

        // Bounded by the count at the start, so callbacks that post again cannot hold up the
        // frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Log.Guard(posted);
    }
}
