namespace Sugarsail.Game;

// Score, stars and moves.
public sealed partial class GameScene
{
    private const int RemovalPoints = 30;
    private const int PointsShownPerFrame = 8;
    private const int PointsShownPerFrameWhenWon = 500;
    private const int FewMoves = 5;

    /// <summary>Where each star stands on the score bar. The bar reaches at least to the last star that is lit.</summary>
    private static readonly float[] StarFills = [0.36f, 0.75f, 1];

    public Text moveText = null!;
    public Image scoreProgress = null!;

    /// <summary>The lit stars of the score bar.</summary>
    public Image scoreStar1_1 = null!, scoreStar2_1 = null!, scoreStar3_1 = null!;

    /// <summary>The score that the bar shows, which climbs toward <see cref="toScore"/>.</summary>
    public int nowScore;

    /// <summary>The real score.</summary>
    public int toScore;

    /// <summary>The moves left, as last shown.</summary>
    public int iMoveNum;

    /// <summary>Scores a special that was made; for no special, <paramref name="score"/> points, or a removal if that is 0.</summary>
    public void AddScore(SkillType skillType, int score)
    {
        int combo = Board.removeIndex;
        toScore += skillType switch
        {
            SkillType.SkillF => combo * 60,
            SkillType.SkillH or SkillType.SkillV => combo * 90,
            SkillType.SkillT => combo * 120,
            SkillType.SkillC => combo * 300,
            _ => score != 0 ? score : combo * RemovalPoints,
        };
        User.SetScore(toScore, Level.levelMasteryScore3);
    }

    /// <param name="isShow">Whether to warn the player when just five moves are left.</param>
    public void RefreshMove(bool isShow)
    {
        ShowMoves(Level.iMove);
        iAliyunUseMoveNum = iAliyunMoveNum - iMoveNum;
        if (isShow && iMoveNum == FewMoves)
            GameSceneFX.Instance.Play5MoveAnim();
    }

    public void InitStar()
    {
        User.nowStar = 0;
        scoreProgress.FillAmount = 0;
        scoreStar1_1.Enabled = scoreStar2_1.Enabled = scoreStar3_1.Enabled = false;
    }

    private void ShowMoves(int moves)
    {
        iMoveNum = moves;
        moveText.Value = Invariant.Text(moves);
    }

    private void TickScore()
    {
        if (nowScore >= toScore)
            return;

        nowScore = Math.Min(toScore, nowScore + (isWin ? PointsShownPerFrameWhenWon : PointsShownPerFrame));
        scoreProgress.FillAmount = Math.Min(1, (float)nowScore / Level.levelMasteryScore3);
        ShowStar(1, scoreStar1_1, Level.levelMasteryScore1);
        ShowStar(2, scoreStar2_1, Level.levelMasteryScore2);
        ShowStar(3, scoreStar3_1, Level.levelMasteryScore3);
    }

    private void ShowStar(int number, Image star, int threshold)
    {
        if (nowScore <= threshold)
            return;

        scoreProgress.FillAmount = Math.Max(scoreProgress.FillAmount, StarFills[number - 1]);
        User.nowStar = Math.Max(User.nowStar, number);
        if (!star.Enabled)
            PopStar(star);
    }

    private static void PopStar(Image star)
    {
        star.Enabled = true;
        star.Node.ScaleTo(3.5f, 0.22f);
        star.Node.ScaleTo(1, 0.2f).Delayed(0.08f).OnComplete(() =>
        {
            AudioPlayManager.PlaySFX2D(AudioKey.score_star);
            GameObjectManager.CreateOn(PlayEffects.StarSparkles, star.Node).Destroy(afterSeconds: 1);
        });
    }

    private static int StarsFor(int score) =>
        score > Level.levelMasteryScore3 ? 3 : score > Level.levelMasteryScore2 ? 2 : score > Level.levelMasteryScore1 ? 1 : 0;
}
