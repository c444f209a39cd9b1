/*
 * Plays objects, covers, floor tiles and collectables on sealed boards and checks what each hit
 * leaves. A case lays out a sketch with Play, then causes hits by a match in the empty bottom-left
 * cells, by a swap, or by calling HitAtOnce on a piece. MatchAtBottomLeft and Swap end with
 * Settle, so the asserts after them see a board at rest. Nothing falls in under the lid, so the
 * same three cells can be used for match after match.
 */
namespace Sugarsail.Game.Tests;

public sealed class ElementTests : BoardTest
{
    private static int Collected => GameScene.Instance.iTargetNum;

    /// <summary>
    /// Stages are split at spaces, so a trailing space adds a last, empty key: "Y1 " means Y1 after
    /// the first match and an empty cell after the second. H, MB and B are expected to stay as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData("Z4", "Z3 Z2 Z1 ")]
    [InlineData("S1", "S2 S3 S4 ")]
    [InlineData("Y2", "Y1 ")]
    [InlineData("YU3", "YU2 YU1 ")]
    [InlineData("YU6", "YU5 YU4 ")]
    [InlineData("MFG2", "MFG1 ")]
    [InlineData("SJ6", "SJ7 SJ8 SJ9 SJ10 ")]
    [InlineData("H", "H H")]
    [InlineData("MB", "MB MB")]
    [InlineData("B", "B B")]
    public void EachMatchBesideAnObjectTakesOneStage(string key, string stages)
    {
        Play(Sealed("- - - " + key));
        foreach (string stage in stages.Split(' '))
        {
            MatchAtBottomLeft();
            Assert.Equal(stage, KeyAt(0, 3));
        }
    }

    [Fact]
    public void AMatchAlongAnObjectHitsItOnce()
    {
        Play(Sealed("A Z3 - / A Z3 - / B A -"));
        Swap((0, 1), (0, 0));
        Assert.Equal(["Z2", "Z2"], [KeyAt(1, 1), KeyAt(2, 1)]);
    }

    [Fact]
    public void ABlastHitsWhatItCoversButNotWhatItPasses()
    {
        // The swap lines up three A's in row 0, and the A~h fires along that row. Z2, the cover B2
        // and Y2 each lose a stage, while the Z2 behind Y2 and the two objects in row 1 keep
        // theirs.
        Play(Sealed("- - A - Z2 B+^B2 - - / A~h A B C Z2 B+^B2 Y2 Z2"));
        Swap((1, 2), (0, 2));

        Assert.Equal(["Z1", "Y1", "Z2"], [KeyAt(0, 4), KeyAt(0, 6), KeyAt(0, 7)]);
        Assert.Equal(("B1", "B2", "Z2"), (Board.GetTop(0, 5)!.key, Board.GetTop(1, 5)!.key, KeyAt(1, 4)));
    }

    /// <summary>
    /// An empty text still splits into one stage: the cover B1 goes with the first match and Z2
    /// stays whole beneath it. J goes together with its last cover, and the net B withstands
    /// matches beside it.
    /// </summary>
    [Theory]
    [InlineData("B+^B2", "B1 ", "B")]
    [InlineData("B+^A3", "A2 A1 ", "B")]
    [InlineData("J+^A2", "A1 ", "")]
    [InlineData("Z2+^B1", "", "Z2")]
    [InlineData("B+^B", "B B", "B")]
    public void ACoverTakesTheHitsOfItsPiece(string cell, string stages, string pieceLeft)
    {
        Play(Sealed("- - - " + cell));
        foreach (string stage in stages.Split(' '))
        {
            MatchAtBottomLeft();
            Assert.Equal(stage, Board.GetTop(0, 3)?.key ?? "");
        }
        Assert.Equal(pieceLeft, KeyAt(0, 3));
    }

    [Fact]
    public void ASpecialInANetMatchesButOnlyTheNetBreaks()
    {
        Play(Sealed("- - A - / A~h+^B A B Z1"));
        Swap((1, 2), (0, 2));

        Assert.Null(Board.GetTop(0, 0));
        Assert.Equal(SkillType.SkillH, Board.GetCandy(0, 0)!.nowSkillType);
        Assert.Equal("", KeyAt(0, 1));
    }

    [Fact]
    public void ACakeLosesOneStrawberryAWaveAndGoesWithTheEighth()
    {
        Play(Sealed("- - CM#1 CM#2 / - - CM#3 CM#4 / - - :N :N") with { Target = (6, "CM", 99) });
        for (int wave = 1; wave <= 8; wave++)
        {
            // A wave touches two parts of the cake yet takes one strawberry from the list they
            // share: before wave 3 there are 9 - 3 = 6 left.
            Assert.Equal(9 - wave, Board.GetCandy(2, 2)!.strawberryList.Count);
            foreach (var (row, col) in new[] { (0, 1), (1, 1), (2, 1) })
                Put(row, col, "A");
            Settle();
            Assert.Equal(wave, Collected);
        }
        Assert.Empty(Board.GetRound(1, 2, 2));
    }

    [Fact]
    public void ACoveredCakePartStaysOnePartOfOneCake()
    {
        Play(Sealed("- - - CM#1+^B2 CM#2+^B2 / - - - CM#3+^B2 CM#4+^B2"));
        foreach (var part in Board.GetRound(0, 3, 1))
            part.HitAtOnce();
        Assert.Equal([0, 0, 8, 0], Board.GetRound(0, 3, 1).Select(part => part.strawberryList.Count));
    }

    /// <summary>
    /// MB stays on the board and counts once a match. YU2 and S3 count once in two matches, and YU5
    /// wears away without counting.
    /// </summary>
    [Theory]
    [InlineData("MB", 8, 2)]
    [InlineData("YU2", 7, 1)]
    [InlineData("YU5", 7, 0)]
    [InlineData("S3", 5, 1)]
    public void TwoMatchesCollect(string key, int targetKind, int count)
    {
        Play(Sealed("- - - " + key) with { Target = (targetKind, "S4", 99) });
        MatchAtBottomLeft();
        MatchAtBottomLeft();
        Assert.Equal(count, Collected);
    }

    [Fact]
    public void ADentedFishBoxRefusesHitsForAMoment()
    {
        Play(Sealed("YU3"));
        var box = Board.GetCandy(0, 0)!;
        // The hits land at 0, 0.5 and 0.8 seconds. The second is refused and the third counts, so
        // a refused hit does not start the wait again.
        foreach (var (seconds, key) in new[] { (0.5f, "YU2"), (0.3f, "YU2"), (0, "YU1") })
        {
            box.HitAtOnce();
            Assert.Equal(key, box.key);
            Host.Run(seconds);
        }
    }

    [Fact]
    public void TheMagicBallClearsTheCommonestColourOnEveryThirdHit()
    {
        Play(Sealed("- - - MQ B C B"));
        // Two B's outnumber one C, so the third hit clears B and leaves C the commonest for the
        // sixth.
        for (int hit = 1; hit <= 6; hit++)
        {
            MatchAtBottomLeft();
            Assert.Equal([hit < 3 ? "B" : "", hit < 6 ? "C" : ""], [KeyAt(0, 4), KeyAt(0, 5)]);
        }
        Assert.Equal("MQ", KeyAt(0, 3));
    }

    [Fact]
    public void APotInBloomTakesItsConnectedFamilyWithIt()
    {
        Play(Sealed("- - - - SJ2 SJ6 SJ1 / - - - SJ5 SJ1 SJ7 SJ1"));
        MatchAtBottomLeft();
        // What stays is SJ6 and SJ7, which are not of the family, and the two SJ1 pots that those
        // cut off from the bloom.
        Assert.Equal(["SJ7", "SJ1", "SJ6", "SJ1"], Board.GetRound(0, 3, 3).Select(pot => pot.key));
    }

    [Fact]
    public void ACoveredPotOutlivesItsGroupAndGoesOnGrowing()
    {
        Play(Sealed("- - - SJ5 SJ1+^B1"));
        MatchAtBottomLeft();
        Assert.Equal(("", "SJ1", null), (KeyAt(0, 3), KeyAt(0, 4), Board.GetTop(0, 4)));

        Board.GetCandy(0, 4)!.HitAtOnce();
        Assert.Equal("SJ2", KeyAt(0, 4));
    }

    [Fact]
    public void ABeamBreaksANetAndLeavesItsCandyCalmButPassesOverJelly()
    {
        Play(Sealed("G B :N B+^B :N B+^A1"));
        Swap((0, 0), (0, 1));

        Assert.Equal((null, "A1"), (Board.GetTop(0, 3), Board.GetTop(0, 5)?.key));
        Assert.Equal(("B", false), (KeyAt(0, 3), Board.GetCandy(0, 3)!.onShaking));
    }

    [Fact]
    public void HoneySpreadsFromAJarAndUnderAMatchThatTouchesIt()
    {
        Play(Sealed("- - - - - / - - - MFG1 B"));
        MatchAtBottomLeft();
        // The jar puts honey under itself and the cells above and beside it, and the matched cells
        // farther left get it too.
        Assert.Equal(
            [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 3)],
            Board.Cells.Where(cell => Board.GetDown(cell.Row, cell.Col)?.key == "D"));

        foreach (var (row, col) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
            Put(row, col, "C");
        Settle();
        Assert.Equal("D", Board.GetDown(1, 1)?.key);
    }

    [Fact]
    public void APenguinComesFreeWithTheLastIceAboveIt()
    {
        Play(Sealed("-+_ICE1+*I2_2 -+_ICE2 - Z1+_ICE1"));
        MatchAtBottomLeft();
        // The collectable lies under columns 0 and 1, so clearing the ice of column 0 is not
        // enough. The ICE2 beside it needs the second match.
        Assert.Equal((null, "ICE1"), (Board.GetDown(0, 0), Board.GetDown(0, 1)!.key));
        Assert.NotNull(Board.GetCollect(0, 0));

        MatchAtBottomLeft();
        Assert.Null(Board.GetCollect(0, 0));
        Assert.NotNull(Board.GetDown(0, 3));
    }

    [Fact]
    public void APieceThatALockSavesFromAMergeShowsAgain()
    {
        Play(Sealed("- - - -"));
        var pieces = Enumerable.Range(0, 4).Select(col => Put(0, col, "A")).ToList();
        pieces[3].isLock = true;
        Settle();
        Assert.Equal((pieces[3], Vector2.One), (Board.GetCandy(0, 3), pieces[3].Node.Scale));
    }

    [Fact]
    public void LeavingALevelLeavesNothingOfItInThePools()
    {
        Play(new LevelSketch(":N . <1 / >1 CM#1 CM#2 / :W CM#3 CM#4 / A~t+^B1 MQ G+_ICE1+*I1"));
        new LevelSketch("A B C / D E F / A B C / D E F").Install(Host, LevelNumber);
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        // Kept so that the wait below can tell the new board from the one being left.
        var left = Board;
        Host.RunUntil(() => GameManage.Current is { Rows: > 0 } board && board != left);

        Assert.All(Board.Cells, cell =>
        {
            var piece = Board.GetCandy(cell.Row, cell.Col)!;
            Assert.True(piece.IsCanMove() && piece.candySprite.IsRunning && Board.GetMask(cell.Row, cell.Col)!.Node.Active);
            Assert.Equal((SkillType.None, Vector2.Zero), (piece.nowSkillType, piece.candySprite.Node.Position));
            Assert.Empty(piece.fxParent.Children.Concat(Board.GetFloor(cell.Row, cell.Col)!.Node.Children));
        });
    }
}
