/*
 * Start runs a routine's first step at once and lists it only if it is still running; Resume then
 * advances those that are due and compacts the list in place, keeping their order.
 */
namespace Sugarsail.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            Logger.Warning($"A routine was not started, because '{owner.Node}' is inactive.");
            // The caller gets a stopped routine rather than null, so waiting for it ends at the
            // next check.
            routine.Stop();
            return routine;
        }

        routine.Advance(Stage.Current);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        var stage = Stage.Current;
        // Routines started by a step are appended past count, so they are not resumed in the pass
        // that started them.
        int count = routines.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.IsDue(stage, endOfFrame))
                routine.Advance(stage);
            if (routine.IsRunning)
                routines[kept++] = routine;
        }
        routines.RemoveRange(kept, count - kept);
    }
}
