namespace Sugarsail.Workshop.Tests;

public sealed class BotTests
{
    [Fact]
    public void RandomBoardsPlayWithoutFaultAndAlikeWhetherDrawnOrNot()
    {
        var faults = Enumerable.Range(1, 32).AsParallel().SelectMany(seed => Soak.Play(seed).Select(fault => $"seed {seed}: {fault}"));
        Assert.Empty(faults);
    }

    [Fact]
    public void TheSwapsOfARunReplayIt()
    {
        var run = new LevelRun(LevelSource.FromText(RandomLevel.Make(3)));
        var played = run.Play(seed: 7);
        var replayed = (run with { Swaps = Swap.ParseAll(string.Join(' ', played.Swaps)) }).Play(seed: 7);

        Assert.NotEmpty(played.Swaps);
        Assert.Equal((played.End, played.Score), (replayed.End, replayed.Score));
        Assert.Equal(played.Board, replayed.Board);
    }

    [Fact]
    public void ABadLevelIsReportedByName()
    {
        var result = new LevelRun(LevelSource.FromText("""{ "Objective": {} }""")).Play(seed: 1);
        Assert.Equal(RunEnd.BadLevel, result.End);
        Assert.Contains("imove", Assert.Single(result.Errors));
    }
}
