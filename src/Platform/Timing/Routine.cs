/*
 * Steps through an enumerator of waits. ResumeIfDue asks IsDue about the stored wait, then Advance
 * runs the steps up to the next one. Inner steps push their caller on a stack, which is popped
 * when they run out. An exception ends the routine and is logged, so it does not reach the
 * scheduler.
 */
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Timing;

/// <summary>A frame-stepped sequence, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    /// <summary>
    /// The owner's epoch at the start; once the owner's differs, the routine no longer counts as
    /// running.
    /// </summary>
    private readonly int _ownerEpoch;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _ownerEpoch = owner.RoutineEpoch;
        _steps = steps.GetEnumerator();
    }

    /// <summary>False once the routine has ended or was stopped, or its node has been deactivated.</summary>
    public bool IsRunning => !_ended && _owner.RoutineEpoch == _ownerEpoch;

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => _ended = true;

    /// <summary>Runs up to the next wait, when the current one is over.</summary>
    internal void ResumeIfDue()
    {
        try
        {
            if (IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    private bool IsDue()
    {
        // Zero means that no wait was yielded yet, so a new routine runs at once. An end-of-frame
        // wait is due whenever asked, as the scheduler picks the moment.
        if (_waitFrame == 0 || WaitsForEndOfFrame)
            return true;
        if (Time.Frame < _waitFrame)
            return false;

        return _wait.Kind switch
        {
            WaitKind.GameTime => Time.HasReached(Time.Elapsed, _wait.Due),
            WaitKind.RealTime => Time.HasReached(Time.UnscaledElapsed, _wait.Due),
            WaitKind.Condition => _wait.Subject is Func<bool> condition && condition(),
            _ => true,
        };
    }

    private void Advance()
    {
        // Asked before each MoveNext, so a step that stops the routine and then yields inner steps
        // does not start them.
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                // The caller goes on in the same frame, just after the wait that started the inner
                // steps.
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    _ended = true;
            }
            else if (_steps.Current.Subject is IEnumerable<Wait> inner)
            {
                (_callers ??= []).Push(_steps);
                _steps = inner.GetEnumerator();
            }
            else
            {
                _wait = _steps.Current;
                // A timed wait yielded in frame 7 is first looked at in frame 8, even for zero
                // seconds.
                _waitFrame = Time.Frame + 1;
                return;
            }
        }
    }
}
