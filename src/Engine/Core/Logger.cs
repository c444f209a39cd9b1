/*
 * Turns each call into a LogEntry and sends it through Write, first to the current stage's host
 * and then to the listeners. The switch and the listeners belong to the stage, so a new stage
 * starts enabled and without listeners, and logging on a thread that has no stage throws.
 */
namespace Sugarsail.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    /// <summary>
    /// Only the two harmless kinds are named, so a kind added later counts as a fault.
    /// </summary>
    public bool IsFault => Kind is not (LogKind.Warning or LogKind.Log);
}

/// <summary>The engine's log.</summary>
public static class Logger
{
    public static event Action<LogEntry> Logged
    {
        add => Stage.State<State>().Listeners += value;
        remove => Stage.State<State>().Listeners -= value;
    }

    /// <summary>While this is off, listeners hear nothing, and the host hears only of faults.</summary>
    public static bool Enabled
    {
        get => Stage.State<State>().Enabled;
        set => Stage.State<State>().Enabled = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogKind.Log, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message, Environment.StackTrace));

    /// <summary>
    /// The exception's own text carries the trace of the throw; Environment.StackTrace would show
    /// where it was caught.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogEntry entry)
    {
        var state = Stage.State<State>();
        if (state.Enabled || entry.IsFault)
            Stage.Current.Host.Log(entry);
        if (state.Enabled)
            state.Listeners?.Invoke(entry);
    }

    private sealed class State
    {
        public bool Enabled { get; set; } = true;
        public Action<LogEntry>? Listeners { get; set; }
    }
}
