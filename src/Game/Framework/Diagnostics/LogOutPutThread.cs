/*
 * Appends log entries to a text file that is created once per run. Init opens the file and
 * registers Close for when the application quits; Log writes only between those two points. The
 * path doubles as the on/off switch, and the lock keeps entries and Close from interleaving.
 */
using System.Globalization;

namespace Sugarsail.Game;

/// <summary>The log file of one run, for testers to collect. Every entry is on the disk as soon as it is logged.</summary>
public sealed class LogOutPutThread
{
    private static readonly string Rule = new('-', 117);

    private readonly System.Threading.Lock writing = new();
    private readonly IHost host = Stage.Current.Host;
    private string? path;

    public void Init()
    {
        ApplicationManager.s_OnApplicationQuit += Close;
        Guarded.Run(Open, "LogOutPutThread Init Exception:");
    }

    public void Log(LogInfo info)
    {
        string line = host.LocalNow.ToString(CultureInfo.CurrentCulture) + "\t" + info.m_logContent;
        // Plain messages and warnings take one line; other kinds are framed by rules and carry
        // their stack trace.
        string[] lines = info.m_logType is LogKind.Log or LogKind.Warning ? [line] : [Rule, line, "", info.m_logTrack, Rule];
        lock (writing)
        {
            try
            {
                // Checked inside the lock, so nothing is written once Close has returned.
                if (path is not null)
                    host.Files.AppendText(path, string.Join(Environment.NewLine, lines) + Environment.NewLine);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Reporting this would only come back here.
            }
        }
    }

    public void Close()
    {
        lock (writing)
            path = null;
    }

    private void Open()
    {
        var now = host.LocalNow;
        string started = $"{now.Year}{now.Month}{now.Day}#{now.Hour}_{now.Minute}_{now.Second}";
        string folder = host.Files.DataFolder + "/Log";
        string file = $"{folder}/{App.ProductName}_Android_{host.Device.Name}_{started}.txt";
        host.Files.CreateFolder(folder);
        host.Files.WriteAllBytes(file, []);
        // Set last: if creating the folder or file throws, path stays null and Log writes nothing.
        path = file;
    }
}
