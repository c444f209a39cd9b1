namespace Sugarsail.Game;

/// <summary>One message for the log file, with the stack it came from.</summary>
public readonly record struct LogInfo(string m_logContent, string m_logTrack, LogKind m_logType);

/// <summary>Switches the engine's log on or off for the whole run, and copies it to a file while it is on.</summary>
public static class Log
{
    private static LogOutPutThread s_LogOutPutThread => Stage.State<LogOutPutThread>();

    public static void Init(bool isOpenLog)
    {
        Logger.Enabled = isOpenLog;
        if (!isOpenLog)
            return;

        s_LogOutPutThread.Init();
        Logger.Logged += entry => EngineLogCallBackThread(entry.Message, entry.StackTrace, entry.Kind);
    }

    public static void EngineLogCallBackThread(string log, string track, LogKind type) =>
        s_LogOutPutThread.Log(new LogInfo(log, track, type));
}
