using System.Diagnostics;

namespace Sugarsail.Desktop;

/// <summary>Turns the wall clock into fixed steps, and sleeps rather than spins between them.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game loses the time, rather than jump ahead.</summary>
    private const int MostStepsAtOnce = 6;

    /// <summary>A step may start this share of itself early, so that a 60 Hz monitor's jitter gives one step every time.</summary>
    private const double Slack = 0.25;

    private long last = Stopwatch.GetTimestamp();
    private double owed;

    /// <summary>Waits until the next picture is due, and tells how many steps lead up to it.</summary>
    public int Wait(int framesPerSecond)
    {
        int fewest = Stage.FramesPerSecond / Math.Clamp(framesPerSecond, Stage.FramesPerSecond / MostStepsAtOnce, Stage.FramesPerSecond);
        while (Tick() < fewest - Slack)
            Thread.Sleep(TimeSpan.FromSeconds((fewest - owed) * Stage.FrameSeconds));

        int steps = (int)(owed + Slack);
        owed -= steps;
        return steps;
    }

    /// <summary>Forgets the time that has passed, and makes one step due at once.</summary>
    public void Restart() => (last, owed) = (Stopwatch.GetTimestamp(), 1);

    private double Tick()
    {
        long now = Stopwatch.GetTimestamp();
        owed = Math.Min(owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Stage.FramesPerSecond, MostStepsAtOnce);
        last = now;
        return owed;
    }
}
