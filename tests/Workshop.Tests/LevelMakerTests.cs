/*
 * Checks what the level maker promises: that the board rules spot unwinnable boards, that
 * toughness leaves a design alone, that tuning meets the planned win rate, and that a skilled
 * player's level is adjusted. The boards for single rules are written by hand as a LevelSketch and
 * passed on as JSON, while the other levels are composed or tuned from their ids. The tests share
 * only the fixed id handed to the board rules.
 */
using Sugarsail.Game;

namespace Sugarsail.Workshop.Tests;

public sealed class LevelMakerTests
{
    private static readonly LevelId Late = new(900);

    [Theory]
    [InlineData(5, "S4 . . . / . . . . / . . . . / . . . .", null)]
    [InlineData(5, "S4 . . . / . . . . / :W :W :W :W / . . . .", null)]
    [InlineData(5, "S4 . . . / . . . . / :N :N :N :N / . . . .", "no piece ever gets to row 0")]
    [InlineData(8, ". . . . / . . . . / MB MB MB . / . . . .", "no piece ever gets to row 0, column 0")]
    [InlineData(5, ". . . . / . . . . / . . . . / . . . .", "holds less than the target")]
    [InlineData(3, ". . . . / . . . . / . . . . / J+^B1 . . .", "not in jelly")]
    [InlineData(1, "_D . . . / . . . . / . . . . / MQ . . .", "never take honey")]
    [InlineData(2, ". . . . / . . . . / . . . . / MQ+_ICE1+*I1 . . .", "never be broken")]
    [InlineData(4, "H . . . / . . . . / . :N . . / :N . . .", "no way down")]
    public void TheBoardRulesFindWhatMakesALevelUnwinnable(int kind, string rows, string? expected)
    {
        var level = Blueprint.Parse(new LevelSketch(rows) { Target = (kind, "S4", 1), CollectRows = 1 }.ToJson());

        // Only the first fault counts, so a board must not break another rule that reports sooner.
        // A null expectation means no fault at all.
        string? fault = BoardRules.Faults(Late, level).FirstOrDefault();

        if (expected is null)
            Assert.Null(fault);
        else
            Assert.Contains(expected, fault);
    }

    [Fact]
    public void ToughnessChangesTheLayersButNotTheDesign()
    {
        foreach (var id in LevelId.ParseRange("301-380"))
        {
            var (soft, tough) = (Composer.Compose(id, 0, 0), Composer.Compose(id, 0, Composer.Toughest));
            // Both may be null, which passes, but a level that composes at only one toughness
            // fails here if it has a layout.
            Assert.Equal(soft?.Layout, tough?.Layout);
            Assert.Equal(tough?.ToJson(), tough is null ? null : Blueprint.Parse(tough.ToJson()).ToJson());
        }
    }

    [Fact]
    public void ATunedLevelIsWonAboutAsOftenAsPlannedOnFreshSeeds()
    {
        const int Games = 60;
        var id = new LevelId(203);
        var run = new LevelRun(id.With(new Tuner(id, 48).Tune(firstAttempt: 0).Build()!)) { SkipsBonus = true };

        // The cast applies to the count, so the division keeps its fraction. With a planned rate
        // of 0.5, anything from 15 to 45 wins in 60 games passes.
        float winRate = (float)Enumerable.Range(Seeds.Grading, Games).Count(seed => run.Play(seed).Won) / Games;

        Assert.InRange(winRate - LevelPlan.WinRateOf(id), -0.25f, 0.25f);
    }

    [Fact]
    public void ASkilledPlayerGetsTheAdjustedLevel()
    {
        var level = new LevelSource(140, Text: new LevelSketch(". . . . / . . . . / . . . .") { Moves = 20, Spawns = "A B C D E" }.ToJson());

        using var session = new LevelSession(level with { IsSkilled = true }, seed: 1);

        Assert.Equal(15, session.MovesLeft);
    }

    /// <summary>
    /// The returned range is never enumerated here, so ParseRange has to throw during the call
    /// itself and not on first use.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1501")]
    [InlineData("h21")]
    [InlineData("9-3")]
    [InlineData("1-2-3")]
    [InlineData("")]
    public void ARangeOfNoLevelsIsRefused(string range) => Assert.Throws<FormatException>(() => LevelId.ParseRange(range));
}
