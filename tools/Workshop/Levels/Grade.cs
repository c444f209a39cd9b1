namespace Sugarsail.Workshop;

/// <summary>How the bot fared on one level.</summary>
internal sealed record Grade(LevelId Id, Blueprint Level, IReadOnlyList<Grade.Game> Games)
{
    public float WinRate => (float)Wins.Count() / Games.Count;

    public IEnumerable<Game> Wins => Games.Where(game => game.Moves <= Level.Moves);

    public IEnumerable<string> Faults => Games.Select(game => game.Fault).OfType<string>().Select(fault => $"level {Id}, {fault}");

    /// <summary>Plays every level on all cores, through its tutorial if it has one, as no player can skip that.</summary>
    /// <param name="moves">In place of each level's own.</param>
    public static Grade[] Measure(IReadOnlyList<LevelId> levels, int runs, int firstSeed, int? moves = null)
    {
        var sources = levels.Select(level => level.Read()).ToArray();
        var games = Jobs.Map("Playing", [.. Enumerable.Range(0, levels.Count * runs)], job =>
        {
            var run = new LevelRun(sources[job / runs]) { Moves = moves, SkipsBonus = moves is not null, FollowsGuide = true };
            return Game.Of(run.Play(firstSeed + job % runs));
        });
        return [.. games.Chunk(runs).Select((played, index) => new Grade(levels[index], Blueprint.Parse(sources[index].Text!), played))];
    }

    /// <summary>The moves with which this share of the games would have been won, if that many were.</summary>
    public int? MovesFor(float winRate) =>
        Games.OrderBy(game => game.Moves ?? int.MaxValue).ElementAt((int)MathF.Ceiling(winRate * Games.Count) - 1).Moves;

    /// <param name="Moves">The move on which the target was met.</param>
    public sealed record Game(int? Moves, int Score, int Stars, int Shuffles, string? Fault)
    {
        public static Game Of(RunResult run)
        {
            string? fault = run.Errors.Count > 0 ? run.Errors[0] : run.End is RunEnd.Won or RunEnd.OutOfMoves ? null : $"{run.End}";
            return new(run.TargetMetOnMove, run.Score, run.Stars, run.Shuffles, fault is null ? null : $"seed {run.Seed}: {fault}");
        }
    }
}
