namespace Sugarsail.Game;

// The colour ball and the magic ball, which send a beam to every piece of one colour, and the pair of colour balls.
public sealed partial class SkillManage
{
    private const float BeamRowStep = 0.16f;
    private const float BeamStep = 0.08f;

    /// <summary>World units a second.</summary>
    private const float BeamSpeed = 18;

    private const float BeamLinger = 0.3f;
    private const float BallOutlivesTargets = 0.01f;
    private const float WonBeamSeconds = 0.1f;
    private const int FiringBallOrder = 10;
    private const int RingCount = 9;
    private const float RingStep = 0.1f;

    private int ccCameraShakerIndex;

    private delegate void BeamEffect(Candy ball, Candy target, float delay, float travelTime);

    /// <summary>Shakes the camera once for each ring of a colour-ball pair.</summary>
    public void PlayCCCameraShaker()
    {
        ShakeCamera();
        if (ccCameraShakerIndex++ < RingCount)
            Timer.DelayCallBack(RingStep, PlayCCCameraShaker);
    }

    private static void UseSkillC(Candy candy, int candyType)
    {
        if (candy.state != CandyState.Remove)
            return;

        bool isColour = candyType < Candy.ColourBall;
        int colour = isColour ? candyType : TypeOf(CandyManage.Instance.GetRandomCandy(null, -1, -1));
        float seconds = SendBeams(candy, colour, candy.removeCBySkil, Effects.PlaySkillCEff);
        candy.removeByC = true;
        Retire(candy, seconds);

        candy.candySkillSprite.Order = FiringBallOrder;
        candy.candySkillSprite.Node.ScaleTo(1.2f, 0.4f).Eased(Ease.Linear).Yoyo(10);
        Effects.PlayCaiqiuLight(candy.fxParent);
        Timer.DelayCallBack(seconds, () => Boom(AudioKey.magic_compose));
    }

    private static void UseSkillMQ(Candy candy)
    {
        if (candy.state != CandyState.Remove)
            return;

        int colour = TypeOf(CandyManage.Instance.GetRandomCandy2());
        float seconds = SendBeams(candy, colour, SkillType.None, Effects.PlaySkillMQEff);
        Effects.PlayMQLight(candy.fxParent, seconds);
        Timer.DelayCallBack(seconds, () =>
        {
            candy.MoqiuEnd();
            GameSceneFX.Instance.isUsingMQ = false;
            Boom(AudioKey.magic_compose);
        });
    }

    private static int TypeOf(string key) => PieceRow.Of(key).Id;

    /// <summary>Hits every piece of a colour, from the top row down. Returns the seconds until the ball is done.</summary>
    /// <param name="gift">The special that the ball was swapped with, which each beam gives to its target.</param>
    private static float SendBeams(Candy ball, int colour, SkillType gift, BeamEffect playBeam)
    {
        if (IsWon)
            return WonBeamSeconds;

        var rows = RowsHolding(colour);
        float launchSeconds = rows.Count * BeamRowStep + rows.Select(row => row.Count).DefaultIfEmpty().Max() * BeamStep;
        float longestTravel = 0;
        int total = 0;
        foreach (var (rowIndex, row) in rows.Select(row => row.FindAll(BeamCanReach)).Where(row => row.Count > 0).Index())
        {
            foreach (var (index, piece) in row.Index())
            {
                float travel = Vector2.Distance(ball.Node.WorldPosition, piece.Node.WorldPosition) / BeamSpeed;
                longestTravel = Math.Max(longestTravel, travel);
                total++;

                // Converted pieces fire one after another; plain ones go together.
                bool converts = gift != SkillType.None;
                float delay = launchSeconds + (converts ? total * BeamStep : 0) + longestTravel + BeamLinger;
                if (!TryHit(piece, ball, converts ? SkillType.SkillC : SkillType.None, delay))
                    continue;

                piece.removeByC = true;
                float start = rowIndex * BeamRowStep + (index + 1) * BeamStep;
                if (converts)
                    Timer.DelayCallBack(start + travel, () => Convert(piece, gift));
                playBeam(ball, piece, start, travel);
            }
        }
        return launchSeconds + longestTravel + BeamLinger + BallOutlivesTargets;

        static bool BeamCanReach(Candy piece) => Board.GetTop(piece.row, piece.col)?.SelectByC() != false;
    }

    /// <summary>The pieces of a colour by row, top row first, without the rows that have none.</summary>
    private static List<List<Candy>> RowsHolding(int colour)
    {
        var rows = new List<List<Candy>>();
        foreach (var piece in Board.Pieces)
        {
            if (piece.candyType != colour)
                continue;

            if (rows.Count == 0 || rows[0][0].row != piece.row)
                rows.Insert(0, []);
            rows[0].Add(piece);
        }
        return rows;
    }

    private static void Convert(Candy piece, SkillType gift)
    {
        bool takesGift = !piece.IsSpecial || (piece.nowSkillType == SkillType.SkillF && gift == SkillType.SkillF);
        if (piece.state != CandyState.Remove || !takesGift)
            return;

        if (gift is SkillType.SkillH or SkillType.SkillV)
            gift = Rng.Game.Range(0, 1000) < 500 ? SkillType.SkillH : SkillType.SkillV;
        piece.ChangeToSkill(gift, initGameSkill: false, initCandy: false);
    }

    /// <summary>Clears the board in rings that widen from the pair.</summary>
    private void UseSkillCC(Candy candy)
    {
        for (int ring = 1; ring <= RingCount; ring++)
        {
            foreach (var piece in candy.GetRound2(candy.removeTypeByCC, equalType: false, ring))
                TryHit(piece, candy, piece.removeBySkil, RingStep * ring);
        }
        ccCameraShakerIndex = 1;
        PlayCCCameraShaker();
        Retire(candy, 0);
    }
}
