/*
 * Runs whole levels with the bot that plays them and checks what a run reports. A LevelSource
 * supplies the level and perhaps a guide, LevelRun plays it with a seed, and the result carries
 * the end, score, swaps, board and errors.
 */
using Sugarsail.Game;

namespace Sugarsail.Workshop.Tests;

public sealed class BotTests
{
    [Fact]
    public void RandomBoardsPlayWithoutFaultAndAlikeWhetherDrawnOrNot()
    {
        // Seeds run in parallel, so each fault is prefixed with its seed to make it repeatable.
        var faults = Enumerable.Range(1, 32).AsParallel().SelectMany(seed => Soak.Play(seed).Select(fault => $"seed {seed}: {fault}"));
        Assert.Empty(faults);
    }

    [Fact]
    public void TheSwapsOfARunReplayIt()
    {
        var run = new LevelRun(LevelSource.FromText(RandomLevel.Make(3)));
        var played = run.Play(seed: 7);
        // The swaps pass through their text form and back, so this covers the parser as well. The
        // seed must stay 7, or the run would not be the same.
        var replayed = (run with { Swaps = Swap.ParseAll(string.Join(' ', played.Swaps)) }).Play(seed: 7);

        Assert.NotEmpty(played.Swaps);
        Assert.Equal((played.End, played.Score), (replayed.End, replayed.Score));
        Assert.Equal(played.Board, replayed.Board);
    }

    [Theory]
    [InlineData("00000 00200 11200 00000 00000", -400, null)]
    [InlineData("00000 00200 11200 00000 00000", 100, "Guide step 2: the panel hides a lit cell.")]
    [InlineData("00000 00000 22000 00000 00000", -400, "Guide step 2 (Swap) can't be finished.")]
    public void AGuideIsFollowedByPointerAndItsFaultsAreReported(string swap, int panelY, string? fault)
    {
        // In the first case the cells marked 2 are the A in the second row and the B below it.
        // Swapping them completes A A A in the third row, and since rows count from zero at the
        // bottom the swap reads 3,2:2,2. In the last case the marked cells are two equal A
        // candies, whose swap matches nothing.
        var level = new LevelSketch(". . . . . / C D A C . / A A B D . / . . . . . / . . . . .") { Moves = 3 };
        string guide = GuideSketch.ToJson(
            new(GuideType.Target),
            new(GuideType.Swap, swap, PanelY: panelY),
            new(GuideType.PickMitt),
            new(GuideType.UseBooster, "00000 00000 00000 00100 00000"));
        var source = new LevelSource(BoosterKind.Mitt.FreeLevel, Text: level.ToJson()) { Guide = guide };

        var result = new LevelRun(source) { FollowsGuide = true }.Play(seed: 1);

        Assert.Equal(fault ?? "", string.Join('\n', result.Errors));
        if (fault is null)
            Assert.Equal((RunEnd.OutOfMoves, 3, "3,2:2,2"), (result.End, result.MovesUsed, result.Swaps[0].ToString()));
    }

    [Fact]
    public void NoTutorialOrNoticeOfAnEarlyLevelHoldsTheBotUp()
    {
        string text = new LevelSketch(string.Join('/', Enumerable.Repeat(". . . . . . .", 7))) { Moves = 2 }.ToJson();
        var levels = Enumerable.Range(1, 60).Select(LevelSource.Level).Append(LevelSource.Hard(3));
        // Only the text is replaced, so each level keeps its number and whatever the game shows
        // for it, while the plain board ends after two moves.
        Assert.All(levels, level => Assert.Equal(RunEnd.OutOfMoves, new LevelRun(level with { Text = text }).Play(seed: 1).End));
    }

    [Fact]
    public void ABadLevelIsReportedByName()
    {
        var result = new LevelRun(LevelSource.FromText("""{ "Objective": {} }""")).Play(seed: 1);
        Assert.Equal(RunEnd.BadLevel, result.End);
        // The only error must name the missing move count.
        Assert.Contains("imove", Assert.Single(result.Errors));
    }
}
