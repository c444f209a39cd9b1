/*
 * Wraps an iterator whose yielded waits say when it goes on. Advance runs one step and records the
 * new wait with its frame and time, which IsDue later compares with the stage. The owner's epoch
 * is captured at creation, so changing it ends the owner's earlier routines without visiting them.
 */
namespace Sugarsail.Engine;

/// <summary>A running sequence of steps and waits. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from slipping by one through rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int epoch;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private Wait wait;
    private long waitFrame;
    private double waitStart;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal bool IsDue(Stage stage, bool endOfFrame)
    {
        if (wait.IsEndOfFrame || endOfFrame)
            return wait.IsEndOfFrame && endOfFrame;
        // There is no frame check here, so a waiter can go on in the same pass in which the other
        // routine ended.
        if (wait.Other is { } other)
            return !other.IsRunning;
        // The frame must have moved on even for a wait of zero seconds, which is what NextFrame
        // amounts to.
        return stage.Frame > waitFrame && stage.Now - waitStart >= wait.Duration - Tolerance;
    }

    internal void Advance(Stage stage)
    {
        try
        {
            ended |= !steps.MoveNext();
            (wait, waitFrame, waitStart) = (steps.Current, stage.Frame, stage.Now);
        }
        catch (Exception exception)
        {
            // A step that throws ends only its own routine, and the caller's loop carries on.
            ended = true;
            Logger.Exception(exception);
        }
    }
}
