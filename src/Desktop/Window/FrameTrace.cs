/*
 * Times a frame from Begin, called once the pacer's wait is over, to End, so sleeping between
 * frames doesn't count as slowness.
 */
using System.Diagnostics;

namespace Sugarsail.Desktop;

/// <summary>With the environment variable <see cref="Switch"/> set, prints when the first frame is up and which frames are slow.</summary>
public sealed class FrameTrace
{
    public const string Switch = "SUGARSAIL_TRACE";
    public const string LaunchPicture = "launch picture";
    public const string FirstFrame = "first frame";

    private static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Any value turns it on, even 0, and a later change goes unnoticed.
    /// </summary>
    private readonly bool isOn = Environment.GetEnvironmentVariable(Switch) != null;
    private long began;

    internal void ShowedLaunchPicture()
    {
        if (isOn)
            Console.WriteLine(LaunchPicture);
    }

    internal void Begin() => began = Stopwatch.GetTimestamp();

    internal void End(int drawCalls, bool isFirst)
    {
        if (!isOn)
            return;

        TimeSpan took = Stopwatch.GetElapsedTime(began);
        // The first frame is announced without its time, however slow. After it, 50 ms prints
        // nothing and 62 ms prints a line.
        if (isFirst)
            Console.WriteLine(FirstFrame);
        else if (took > Slow)
            Console.WriteLine($"slow frame: {took.TotalMilliseconds:0} ms, {drawCalls} draw calls, in {Scenes.CurrentName}");
    }
}
