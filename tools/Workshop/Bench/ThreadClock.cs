using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sugarsail.Workshop;

/// <summary>On Linux the processor time of this thread, which other programs hardly disturb; elsewhere the wall clock.</summary>
internal static class ThreadClock
{
    private const int ThreadProcessorClock = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadProcessorClock, out Reading now) == 0
            ? now.Seconds * 1e3 + now.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
