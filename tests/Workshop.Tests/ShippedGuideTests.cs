/*
 * Checks the guides that ship with the levels: that new things have one, that each can be followed
 * without faults, and that following it does not win the level. A level counts as guided when the
 * content pack holds a text at its guide path. The guides are played in headless sessions, where a
 * GuideFollower carries out the steps and calls back as each is shown.
 */
using Sugarsail.Engine;
using Sugarsail.Game;

namespace Sugarsail.Workshop.Tests;

public sealed class ShippedGuideTests
{
    private const int Seeds = 5;

    /// <summary>The levels that teach a special or a booster. The syllabus knows those that introduce an element.</summary>
    private static readonly int[] TechniqueLevels =
        [2, 4, 5, 6, 9, BoosterKind.Hammer.FreeLevel, BoosterKind.Brush.FreeLevel, BoosterKind.Mitt.FreeLevel];

    /// <summary>
    /// Read from the content, so a guide added for any level up to LastLevel is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> GuidedLevels => [.. Enumerable.Range(1, LevelId.LastLevel).Where(HasGuide)];

    [Fact]
    public void WhateverIsNewGetsAGuide() =>
        Assert.All(
            Syllabus.Lessons.Where(lesson => lesson.Introduces.Length > 0).Select(lesson => lesson.Level).Concat(TechniqueLevels),
            level => Assert.True(HasGuide(level)));

    [Theory]
    [MemberData(nameof(GuidedLevels))]
    public void AGuideCanBeFollowedByPointerAndLeavesTheLevelToThePlayer(int level)
    {
        // The seed is part of each session, so a guide has to hold for all five and not just for
        // one lucky board.
        for (int seed = 1; seed <= Seeds; seed++)
        {
            using var session = new LevelSession(LevelSource.Level(level), seed, isGuided: true);
            int stepsShown = 0;

            // The counter shows that the guide really ran: a guide without steps would also give
            // an empty list of complaints.
            Assert.Empty(new GuideFollower(session.Host).Follow(shown: _ => stepsShown++));

            Assert.True(session.TryAwaitTurn());
            Assert.Empty(session.Host.Faults);
            Assert.NotEqual(0, stepsShown);
            Assert.False(session.IsTargetMet, $"With seed {seed} the guide wins the level.");
        }
    }

    /// <summary>The next step fires the special where it lands, so no stray cascade may carry it off.</summary>
    [Theory]
    [InlineData(2, SkillType.SkillH)]
    [InlineData(4, SkillType.SkillF)]
    [InlineData(5, SkillType.SkillT)]
    [InlineData(6, SkillType.SkillC)]
    public void TheFirstSwapMakesTheSpecialThatItTeaches(int level, SkillType special)
    {
        using var session = new LevelSession(LevelSource.Level(level), seed: 1, isGuided: true);
        List<SkillType> lit = [];

        // The cells are looked up while their step is showing, since later steps change the board.
        new GuideFollower(session.Host).Follow(shown: _ =>
            lit.AddRange(GameGuideManage.Instance.CurrentStep!.MarkedCells.Select(SkillAt)));

        // Exactly one marked cell over all the steps may hold a special, so a second one fails the
        // test even if it is of the right type.
        Assert.Equal(special, Assert.Single(lit, skill => skill != SkillType.None));

        SkillType SkillAt((int Row, int Col) cell) => session.Board.GetCandy(cell.Row, cell.Col)!.nowSkillType;
    }

    private static bool HasGuide(int level) => ContentPack.Default.FindText(GameGuideManage.PathOf(level)) is not null;
}
