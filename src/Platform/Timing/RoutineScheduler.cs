/*
 * Keeps started routines in a list and resumes each in one of two passes, by whether it waits for
 * the end of the frame. Start first runs a routine to its first wait, so one that finishes at once
 * is not listed.
 */
namespace Tovra.Platform.Timing;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        routine.ResumeIfDue();
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void ResumeDue() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        // Removed only after the pass, as Resume goes by index.
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.WaitsForEndOfFrame == atEndOfFrame)
                routine.ResumeIfDue();
        }
    }
}
