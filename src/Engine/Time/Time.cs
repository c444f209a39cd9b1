namespace Sugarsail.Engine;

/// <summary>The game's own time, in seconds since it started. It advances by frames, never by the wall clock.</summary>
public static class Time
{
    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static double Now => Stage.Current.Now;

    public static float Delta => Stage.Current.Delta;

    public static double RealNow => (double)Frame / Stage.FramesPerSecond;

    public static float RealDelta => Stage.FrameSeconds;

    public static long Frame => Stage.Current.Frame;

    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }
}
