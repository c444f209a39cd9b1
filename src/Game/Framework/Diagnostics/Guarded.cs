namespace Sugarsail.Game;

/// <summary>Calls code whose failure must not stop the caller. The exception goes to the error log, after a prefix.</summary>
internal static class Guarded
{
    public static void Run(Action action, string prefix = "") => Run(action, static call => call(), prefix);

    public static void Run<T>(T argument, Action<T> action, string prefix = "")
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Logger.Error(prefix + exception);
        }
    }
}
