namespace Sugarsail.Workshop;

/// <summary>Bot games on random boards, in search of faults in the match engine.</summary>
public static class Soak
{
    /// <summary>Plays the random level of a seed, plain and drawn, and returns what went wrong.</summary>
    public static IReadOnlyList<string> Play(int seed)
    {
        var run = new LevelRun(LevelSource.FromText(RandomLevel.Make(seed))) { Audit = BoardAudit.Check };
        var (plain, drawn) = (run.Play(seed), (run with { IsDrawn = true }).Play(seed));

        List<string> faults = [.. plain.Errors.Union(drawn.Errors)];
        if (Fingerprint(plain) != Fingerprint(drawn))
            faults.Add("The game went differently when it was drawn.");
        return faults;
    }

    private static string Fingerprint(RunResult run) =>
        $"{run.End} {run.Score} {run.Frames} {string.Join(' ', run.Swaps)} {string.Join(',', run.Board.SelectMany(row => row))}";
}
