namespace Sugarsail.Workshop;

/// <summary>
/// Finds a design, a toughness and a number of moves that give a level its planned win rate. The bot plays the same whatever
/// the moves left, so one set of games with the most moves allowed tells the win rate for every smaller number.
/// </summary>
internal sealed class Tuner(LevelId id, int runs)
{
    private const int MostAttempts = 2000;
    private const float WinRateTolerance = 0.07f;

    /// <summary>A lost game should be a near miss.</summary>
    private const float LeastMeanProgress = 0.85f;

    private const float MostShufflesPerGame = 0.5f;

    /// <summary>The moves that a skilled player loses on a level with five spawn weights, and the win rate to leave them.</summary>
    private const int SkilledPenalty = 5;
    private const float LeastSkilledWins = 0.09f;

    /// <summary>Below this win rate twice as many games are played, as an error there is felt most.</summary>
    private const float Tough = 0.4f;

    private const int WinsForStars = 28;

    /// <summary>A look at the games after so many, and how many moves off they may be by then. Bad designs cost few games.</summary>
    private static readonly (int Games, int Slack)[] Looks = [(2, 8), (5, 3), (12, 1)];

    private readonly float plannedWins = LevelPlan.WinRateOf(id);

    private enum Verdict
    {
        Good,
        TooEasy,
        TooHard,
        Unsound,
    }

    public Tuning Tune(int firstAttempt)
    {
        for (int attempt = firstAttempt; attempt < firstAttempt + MostAttempts; attempt++)
        {
            if (TuneDesign(attempt) is { } tuning)
                return tuning;
        }
        throw new InvalidOperationException($"No design was found for level {id}.");
    }

    private static int WinsWithin(List<RunResult> games, int moves) => games.Count(game => game.TargetMetOnMove <= moves);

    private Tuning? TuneDesign(int attempt)
    {
        var tried = new HashSet<int>();
        for (int toughness = plannedWins > 0.65f ? 2 : 3; toughness is >= 0 and <= Composer.Toughest && tried.Add(toughness);)
        {
            if (Composer.Compose(id, attempt, toughness) is not { } level || BoardRules.Faults(id, level).Any())
                return null;

            var games = new List<RunResult>();
            var verdict = Play(level, games);
            if (verdict == Verdict.Unsound)
                return null;
            if (verdict == Verdict.Good)
                return Settle(level, games) ? new Tuning(id, attempt, toughness, level.Moves, level.Stars) : null;

            int step = MovesNeeded(games) is < 13 or > 46 ? 2 : 1;
            toughness = Math.Clamp(toughness + (verdict == Verdict.TooEasy ? step : -step), 0, Composer.Toughest);
        }
        return null;
    }

    private Verdict Play(Blueprint level, List<RunResult> games)
    {
        // Clear of the limits, as more games will move the estimate.
        var (fewest, most) = (LevelPlan.FewestMoves + (LosesMoves(level) ? SkilledPenalty : 2), LevelPlan.MostMoves - 6);
        var run = new LevelRun(id.With(level)) { SkipsBonus = true };
        foreach (var (count, slack) in Looks.Append((plannedWins < Tough ? 2 * runs : runs, LevelPlan.MostMoves)))
        {
            while (games.Count < count)
            {
                games.Add(run.Play(Seeds.Tuning + games.Count));
                if (games[^1] is { End: not (RunEnd.Won or RunEnd.OutOfMoves) } or { Errors.Count: > 0 })
                    return Verdict.Unsound;
            }

            if (games.Sum(game => game.Shuffles) > MostShufflesPerGame * games.Count + 2)
                return Verdict.Unsound;
            if (MovesNeeded(games) < fewest - slack)
                return Verdict.TooEasy;
            if (MovesNeeded(games) > most + slack)
                return Verdict.TooHard;
        }
        return games.Average(game => game.Progress) >= LeastMeanProgress ? Verdict.Good : Verdict.TooHard;
    }

    /// <summary>For the planned win rate. A game that was not won is taken to go on at the pace that it had.</summary>
    private float MovesNeeded(List<RunResult> games) =>
        games.Select(game => game.MovesUsed / Math.Max(0.1f, game.Progress)).Order().ElementAt((int)(plannedWins * games.Count));

    /// <summary>Gives the level its moves and star scores, and tells whether they meet the plan.</summary>
    private bool Settle(Blueprint level, List<RunResult> games)
    {
        float Miss(int moves) => Math.Abs((float)WinsWithin(games, moves) / games.Count - plannedWins);
        level.Moves = Enumerable.Range(LevelPlan.FewestMoves, LevelPlan.MostMoves - LevelPlan.FewestMoves + 1)
            .Where(moves => !LosesMoves(level) || WinsWithin(games, moves - SkilledPenalty) >= LeastSkilledWins * games.Count)
            .DefaultIfEmpty(LevelPlan.FewestMoves)
            .MinBy(Miss);
        if (Miss(level.Moves) > WinRateTolerance || (GainsColour(level) && !SurvivesFifthColour(level)))
            return false;

        // The wins are played again, as the bonus depends on the moves left over.
        var run = new LevelRun(id.With(level));
        var wins = games.Where(game => game.TargetMetOnMove <= level.Moves).Take(WinsForStars);
        level.Stars = StarScores.From(wins.Select(win => run.Play(win.Seed).Score));
        return true;
    }

    private bool SurvivesFifthColour(Blueprint level)
    {
        const int Games = 20, WinsWanted = 3;
        var run = new LevelRun(id.With(level) with { IsSkilled = true }) { SkipsBonus = true };
        return Enumerable.Range(Seeds.Tuning, Games).Where(seed => run.Play(seed).Won).Take(WinsWanted).Count() == WinsWanted;
    }

    private bool LosesMoves(Blueprint level) => id.AdjustsToSkill && level.Spawns.Count == 5;

    private bool GainsColour(Blueprint level) => id.AdjustsToSkill && level.Spawns.Count == 4;
}
