/*
 * Turns bombs, square specials and their pairs into delayed hits on the pieces around them, with
 * effects and sounds to match. UseSkill passes in the firing piece, whose state picks the branch
 * in the methods that fire twice. A first firing ends in AwaitSecondFiring, which leaves the piece
 * in ShakeRemove for a later UseSkill call to find. The last firing ends in Retire, directly or
 * through BigBlast.
 */
namespace Sugarsail.Game;

// Bombs and square specials, alone and in pairs. Most fire twice: in state Remove, and again in ShakeRemove once the
// board has settled. On a won level they go straight to the second firing.
public sealed partial class SkillManage
{
    private const float BlastSeconds = 0.2f;

    /// <summary>Seconds between the four blasts of two bombs.</summary>
    private const float VolleyStep = 0.15f;

    /// <summary>
    /// Offsets from the pair's cell. Each centre takes a blast of radius 1, so together the four
    /// reach two cells out on every side.
    /// </summary>
    private static readonly (int Rows, int Cols)[] VolleyCentres = [(1, -1), (-1, 1), (1, 1), (-1, -1)];

    private static void UseSkillT(Candy candy)
    {
        // Settled before the hits, because TryHit hands candy.isAffectD on to each piece. With |=
        // a flag that is already true stays true.
        candy.isAffectD |= RemoveManage.Instance.AffectD(candy);
        foreach (var piece in candy.GetRound(equalType: false, 1).Where(IsHittable))
        {
            // Where is lazy, so each piece is tested just before its turn, and one that fails
            // keeps its lock.
            piece.isLock = false;
            TryHit(piece, candy, SkillType.SkillT, BlastSeconds);
        }
        ShowSmallBlast(candy);

        // The blast above runs on both firings, and only the ending differs. On a won level the
        // state becomes ShakeRemove here, so the piece retires after a single blast.
        SkipFirstFiringIfWon(candy);
        if (candy.state is not (CandyState.Remove or CandyState.ShakeRemove))
            return;

        candy.removeBySkil = SkillType.SkillT;
        if (candy.state == CandyState.ShakeRemove)
            Retire(candy, BlastSeconds);
        else
            AwaitSecondFiring(candy, Effects.PlayTShakeEff);
        Boom(AudioKey.wrapped_explosion3);
    }

    /// <summary>
    /// Unlike UseSkillT, the first firing hits nothing and only starts the wait; the one blast
    /// comes with the second.
    /// </summary>
    private static void UseSkillF(Candy candy)
    {
        SkipFirstFiringIfWon(candy);
        if (candy.state == CandyState.Remove)
        {
            AwaitSecondFiring(candy, Effects.PlayFShakeEff);
        }
        else if (candy.state == CandyState.ShakeRemove)
        {
            HitAll(candy.GetRound(equalType: false, 1), candy, SkillType.SkillF, BlastSeconds);
            ShowSmallBlast(candy);
            Boom(AudioKey.wrapped_explosion3);
            candy.removeBySkil = SkillType.SkillF;
            Retire(candy, BlastSeconds);
        }
    }

    /// <summary>
    /// The blast grows between firings: radius 1 at first, then radius 2 through BigBlast. A won
    /// level skips the small one.
    /// </summary>
    private static void UseSkillFT(Candy candy)
    {
        SkipFirstFiringIfWon(candy);
        if (candy.state == CandyState.Remove)
        {
            HitAll(candy.GetRound(equalType: false, 1), candy, SkillType.SkillT, BlastSeconds);
            candy.SetSkillSprite();
            AwaitSecondFiring(candy, Effects.PlayTShakeEff);
            Boom(AudioKey.wrapped_explosion3);
            ShowSmallBlast(candy);
        }
        else if (candy.state == CandyState.ShakeRemove)
        {
            BigBlast(candy, BlastSeconds);
        }
    }

    private static void UseSkillTT(Candy candy)
    {
        SkipFirstFiringIfWon(candy);
        // Any state but Remove takes the final blast, including the ShakeRemove just set on a won
        // level.
        if (candy.state != CandyState.Remove)
        {
            BigBlast(candy, BlastSeconds);
            return;
        }

        Effects.PlayBoomAnim2(candy, BlastSeconds);
        // Copied now because the last effect is drawn 0.45 s later, when the piece's own value may
        // have changed.
        int colour = candy.candyType;
        foreach (var (turn, (rows, cols)) in VolleyCentres.Index())
        {
            var (row, col) = (candy.row + rows, candy.col + cols);
            // The hits fall due at 0.2, 0.35, 0.5 and 0.65 s, each 0.2 s after its own effect
            // starts.
            HitAll(Board.GetRound(row, col, 1), candy, SkillType.SkillT, BlastSeconds + VolleyStep * turn);
            if (turn == 0)
                Effects.PlaySkillEffT(row, col, colour);
            else
                Timer.DelayCallBack(VolleyStep * turn, () => ShowLaterBlast(row, col, colour));
        }
        AwaitSecondFiring(candy, Effects.PlayTShakeEff);
        candy.PlaySkillTAnim();
        Board.SetDelayTime(VolleyStep * (VolleyCentres.Length - 1));
        ShakeCamera();

        static void ShowLaterBlast(int row, int col, int colour)
        {
            Effects.PlaySkillEffT(row, col, colour);
            Boom(AudioKey.wrapped_explosion3);
        }
    }

    /// <summary>
    /// The null delay makes the hits land within this call, and there is no second firing.
    /// </summary>
    private static void UseSkillFF(Candy candy) => BigBlast(candy, null);

    /// <summary>The five-by-five blast that ends a pair. Its shockwave keeps the board busy.</summary>
    private static void BigBlast(Candy candy, float? delay)
    {
        HitAll(candy.GetRound(equalType: false, 2), candy, SkillType.SkillT, delay);
        Effects.PlayBoomAnim2(candy, BlastSeconds);
        Effects.PlaySkillEffT2(candy.row, candy.col, candy.candyType);
        Board.SetDelayTime(delay ?? 0);
        Retire(candy, delay ?? 0);
        candy.PlaySkillTAnim();
        Boom(AudioKey.wrapped_explosion5);
    }

    private static void ShowSmallBlast(Candy candy)
    {
        candy.PlaySkillTAnim();
        Board.SetDelayTime(BlastSeconds);
        Effects.PlaySkillEffT(candy.row, candy.col, candy.candyType);
    }

    /// <summary>
    /// Has to run before the caller reads candy.state, since it works by changing it.
    /// </summary>
    private static void SkipFirstFiringIfWon(Candy candy)
    {
        if (IsWon)
            candy.SetState(CandyState.ShakeRemove);
    }

    private static void AwaitSecondFiring(Candy candy, Action<Candy> glow)
    {
        candy.CCShake();
        candy.SetState(CandyState.ShakeRemove);
        glow(candy);
    }
}
