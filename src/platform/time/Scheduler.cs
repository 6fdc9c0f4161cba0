/*
 * Keeps the started routines in one list. Start runs a routine's first step at once, and Resume
 * gives the others their turn; stopping only marks a routine, and the next Resume drops it.
 */
namespace Miso.Platform;

/// <summary>Resumes routines and timed calls, in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps, bool outlivesHiding, Action? timedCall = null)
    {
        var routine = new Routine(owner, steps, timedCall);
        if (!outlivesHiding && !owner.Node.Shown) routine.Stop();
        if (routine.Done) return routine;
        // Added before its first step, so routines which that step starts come after it.
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.TimedCall is null) routine.Stop();
        }
    }

    public void CancelCalls(Behaviour owner, Action? call)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.TimedCall is { } timed && (call is null || timed == call)) routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is fixed first: routines started during this pass wait for the next.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(endOfFrame);
        routines.RemoveAll(static routine => routine.Done);
    }
}
