/*
 * Checks the score, the stars, the bonus after a win and the offer of more moves. GameWin leads to
 * the bonus, which turns the moves left into points and specials and then fires them; the continue
 * button is up while it lasts, and WaitForBonus and WaitForEnd watch that button. Scene.toScore
 * holds the score reached, while Scene.nowScore climbs towards it in small steps.
 */
namespace Sugarsail.Game.Tests;

public class LevelEndTests : LevelTest
{
    private const int PointsPerMove = 3120;

    [Theory]
    [InlineData(TargetLevels.OneStar, 0, 0.05f)]
    [InlineData(TargetLevels.OneStar + 1, 1, 0.36f)]
    [InlineData(TargetLevels.ThreeStars, 2, 1)]
    [InlineData(TargetLevels.ThreeStars + 1, 3, 1)]
    public void AStarTakesMoreThanItsScoreOnTheBarAndAtTheEnd(int score, int stars, float fill)
    {
        // With no moves left the bonus adds nothing, so the final score is still the one set
        // below.
        Begin(moves: 0);
        Scene.AddScore(SkillType.None, score);
        Host.Step(10);
        // The shown score climbs by 8 a step, so ten steps show 80.
        Assert.Equal((80, 0), (Scene.nowScore, User.nowStar));

        Host.RunUntil(() => Scene.nowScore == score, maxSeconds: 60);
        Assert.Equal(fill, Scene.scoreProgress.FillAmount, 0.001f);
        Assert.Equal(stars, new[] { Scene.scoreStar1_1, Scene.scoreStar2_1, Scene.scoreStar3_1 }.Count(star => star.Enabled));

        Scene.GameWin();
        WaitForBonus();
        WaitForEnd();
        Assert.Equal((score, stars), (User.toScore, User.nowStar));
    }

    [Fact]
    public void TheBonusTurnsEveryMoveIntoASpecialAndFiresThemAll()
    {
        Begin(moves: 6);
        Scene.GameWin();
        WaitForBonus();
        Host.RunUntil(() => Scene.moveText.Value == "0");
        Assert.Equal((6, 6 * PointsPerMove, "succeed"), (Specials.Count, Scene.toScore, MascotClip));

        WaitForEnd();
        Assert.Empty(Specials);
        Assert.True(Scene.toScore > 6 * PointsPerMove);
    }

    [Fact]
    public void SkippingTheBonusPaysForEveryMoveAndEveryUnfiredSpecial()
    {
        Begin(moves: 20);
        Scene.GameWin();
        WaitForBonus();
        Click(Scene.WinContinueBtn);

        Assert.InRange(Specials.Count, 1, 19);
        // Skipping pays 3120 for each of the 20 moves and 120 for each special still on the board:
        // with five of them, 62400 + 600 = 63000.
        Assert.Equal((20 * PointsPerMove + Specials.Count * 120, 3), (User.toScore, User.nowStar));
    }

    [Fact]
    public void AWonLevelOffersNoWayToLeaveOrLoseIt()
    {
        Begin(moves: 20);
        var openDuringLastCascade = UIManager.OpenUIWindow<UIMaskWindow>()!;
        Scene.GameWin();
        Assert.False(openDuringLastCascade.IsOpen);
        Host.PressBack();
        Assert.Equal(nameof(TipWinWindow), TopWindow);

        WaitForBonus();
        Host.PressBack();
        Scene.GameOver();
        Assert.Null(TopWindow);
    }

    [Fact]
    public void TheMascotWorriesAtThreeMovesAndTheLastMoveEndsPlay()
    {
        Begin(TargetLevels.Waffles, moves: 4);
        Move();
        Assert.Equal(("3", "3bu"), (Scene.moveText.Value, MascotClip));

        while (Scene.iMoveNum > 0)
            Move();
        Assert.False(Scene.isWin);
        Assert.Equal(nameof(BuyMoveWindow), TopWindow);
    }

    [Fact]
    public void MovesForAVideoAreFreeButRaiseThePriceOfTheNext()
    {
        Begin(moves: 1);
        User.SetUserGold(1000);
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.buymoves);
        Host.Step();
        // The one move left becomes 5 and not 6, since an offer sets the count.
        Assert.Equal((1000, 5, 1), (User.GetUserGold(), Scene.iMoveNum, Scene.buyMoveNumByAD));

        RewardManager.Instance.BuyMove();
        Assert.Equal((0, 2, 1), (User.GetUserGold(), Scene.buyMoveNum, Scene.buyMoveNumByCoin));
    }

    [Fact]
    public void EachPurchaseSetsFiveMovesAndBringsOneMoreSpecialUpToFour()
    {
        Begin(moves: 1);
        // The first purchase brings no special, and from the fifth on the number stays at four.
        // The count before is taken afresh in each round, as earlier specials may remain on the
        // board.
        foreach (int expected in (int[])[0, 1, 2, 3, 4, 4])
        {
            int before = Specials.Count;
            Scene.AddMove();
            Assert.Equal("loser_to_static", MascotClip);
            WaitForTurn();
            Assert.Equal((expected, 5, "5"), (Specials.Count - before, LevelManage.Instance.iMove, Scene.moveText.Value));
        }
    }
}
