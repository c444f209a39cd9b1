/*
 * Runs Xvfb as a child process for as long as the object lives. TryStart launches it and waits for
 * its display number; the caller has to hand Name on as DISPLAY, and Dispose ends the server.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Sugarsail.Workshop;

/// <summary>An Xvfb server of our own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <returns>Null where Xvfb is not installed or does not start.</returns>
    public static VirtualDisplay? TryStart()
    {
        try
        {
            // With "-displayfd 1" the server picks a free number and writes it to standard output.
            Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1500x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Draining the error stream keeps a full pipe from blocking the server.
            server.BeginErrorReadLine();
            // Blocks until the number arrives, so "99" becomes ":99". Null means that the output
            // ended without one.
            return server.StandardOutput.ReadLine() is { } number ? new VirtualDisplay(server, ":" + number) : null;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program can't be found or run.
            return null;
        }
    }

    public void Dispose()
    {
        server.Kill();
        // Kill only requests the end, so wait for it.
        server.WaitForExit();
        server.Dispose();
    }
}
