using System.ComponentModel;
using System.Diagnostics;

namespace Sugarsail.Desktop;

/// <summary>Hands mail and web links to the system's opener as one argument, never through a shell.</summary>
internal static class LinkOpener
{
    public static void Open(string url)
    {
        try
        {
            if (CommandFor(url) is { } command)
                Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Logger.Warning($"Cannot open {url}: {error.Message}");
        }
    }

    /// <summary>Null for an empty address, and for anything that an opener could take for a file or an option.</summary>
    public static ProcessStartInfo? CommandFor(string url)
    {
        if (url.Split(':', 2) is not ["mailto" or "http" or "https" or "market", string address])
            return null;
        if (address.TrimStart('/') is "" or ['?', ..])
            return null;

        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", url]);
        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
    }
}
