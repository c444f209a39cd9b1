/*
 * Builds the game's templates and scenes in one drawn headless host, runs the exhibits, and turns
 * the faults they log into findings. Both methods add to findings.Used, which PathChecks.Unused
 * subtracts, and Templates fills findings.Nodes, which NameChecks searches, so those checks need
 * these to have run first.
 */
namespace Sugarsail.Workshop;

/// <summary>The checks that run the game, and so find wrong child names, clip names and paths that are put together at run time.</summary>
internal static class RunningChecks
{
    public static void Templates(Findings findings)
    {
        GameDefinition game = SugarsailGame.Definition;
        using HeadlessHost host = new HeadlessHost(game) { IsDrawn = true }.Start();
        foreach ((string path, Template template) in game.Templates)
            Build(path, () => [template.Build()]);
        foreach ((string name, Func<Node[]> build) in game.Scenes)
            Build(name, build);
        findings.Used.UnionWith(Resources.Used);

        void Build(string name, Func<Node[]> build)
        {
            host.Logs.Clear();
            try
            {
                findings.Nodes.AddRange(build().SelectMany(root => root.Subtree()));
            }
            catch (Exception error)
            {
                // Logged instead of rethrown, so the loop below reports it under this name and the
                // remaining builds still run.
                Logger.Exception(error);
            }

            foreach (LogEntry fault in host.Faults)
                findings.Fault($"{name}: {Studio.Describe(fault)}");
        }
    }

    public static void Exhibits(Findings findings)
    {
        // The parallel runs finish into an array first, so only this thread touches findings.
        Studio.Outcome[] outcomes =
            [.. Exhibit.All.AsParallel().Select(exhibit => Studio.Run(exhibit, Screen.ReferenceSize, (_, _) => { }))];
        foreach (Studio.Outcome outcome in outcomes)
        {
            findings.Used.UnionWith(outcome.Used);
            foreach (string fault in outcome.Faults)
                findings.Fault(fault);
        }
    }
}
