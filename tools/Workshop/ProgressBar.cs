using Spectre.Console;

namespace Sugarsail.Workshop;

/// <summary>Long work, with a bar on a terminal and nothing at all in a log.</summary>
internal static class ProgressBar
{
    /// <param name="work">Is given what to call, from any thread, each time one of the steps is done.</param>
    public static void Run(string title, int steps, Action<Action> work)
    {
        if (Console.IsOutputRedirected)
        {
            work(() => { });
            return;
        }

        AnsiConsole.Progress().AutoClear(true).Start(context =>
        {
            ProgressTask bar = context.AddTask(Markup.Escape(title), maxValue: steps);
            work(() => bar.Increment(1));
        });
    }
}
