/*
 * Maps each event to a template path and to a helper that decides where the effect lives. Lights
 * and glows hang on the piece's fxParent, while lines, blasts and bursts stand at a cell and the
 * effects of a colour ball pair at a given point. Swaps, forming specials, lines and blasts borrow
 * pooled copies; the rest are created anew. The helpers return null where nothing is drawn, so
 * turning and tinting hang on a null-conditional call.
 */
namespace Sugarsail.Game;

// Swaps, and specials as they form, pair up and fire.
public sealed partial class EffectManage
{
    private const float PairLineSeconds = 0.7f;
    private const float BallPairSeconds = 4;
    /// <summary>
    /// Lines are laid out horizontally, so a quarter turn lets one template serve both directions.
    /// </summary>
    private const float Upright = 90;

    public void PlayCandySwop(Candy candy, int direction) =>
        PooledAtCell(EffectPaths.Swap, candy.row, candy.col)?.Turned(SideCode.DegreesOf(direction));

    /// <summary>A piece is becoming a special. A colour ball keeps its glow.</summary>
    public void PlayCandyCompose(Candy candy)
    {
        // Reads the skill the piece is changing to, so that must be set before the call. The
        // ball's glow has no end time and goes with its parent; the other burst returns to the
        // pool after a second.
        if (candy.changeToSkillType == SkillType.SkillC)
            Inside(EffectPaths.BallAura, candy.fxParent, Lasting);
        else
            Fetch(EffectPaths.Compose, candy.fxParent, Vector2.Zero, Brief)?.Get<Effect>().Tint(candy.candyType);
    }

    public void PlayCaiqiuGenerate(Candy candy) => Inside(EffectPaths.BallBirth, candy.fxParent, Brief);

    public void PlaySkillEff_H(int row, int col, int type) => PlayLine(EffectPaths.Line, row, col, type, 0, HasRow(row));

    /// <summary>
    /// Tests the column, since that is what the beam runs along; the row only sets the centre.
    /// </summary>
    public void PlaySkillEff_V(int row, int col, int type) =>
        PlayLine(EffectPaths.Line, row, col, type, Upright, col >= 0 && col < DataManage.GribWidth);

    public void PlaySkillEff_3H(int row, int col, int type) => PlayLine(EffectPaths.TripleLine, row, col, type, 0, HasRow(row));

    public void PlaySkillEff_3V(int row, int col, int type) =>
        PlayLine(EffectPaths.TripleLine, row, col, type, Upright, HasRow(row));

    /// <summary>A blast of three by three cells, the same for every colour.</summary>
    public void PlaySkillEffT(int row, int col, int type) => PooledAtCell(EffectPaths.Blast, row, col);

    /// <summary>A blast of five by five cells.</summary>
    public void PlaySkillEffT2(int row, int col, int type) => PooledAtCell(EffectPaths.BigBlast, row, col);

    public void PlayTShakeEff(Candy candy) => Inside(EffectPaths.WaitingBomb, candy.fxParent, Lasting);

    public void PlayFShakeEff(Candy candy) => Inside(EffectPaths.WaitingSquare, candy.fxParent, Lasting);

    /// <summary>A line special meets a square; the burst follows after the delay.</summary>
    public void PlaySBoom(Candy candy1, Candy candy2, float delaytime)
    {
        // The lights outlive the delay by the one second that the burst lasts: with a delay of
        // 0.5, they shine until 1.5, and the burst plays from 0.5 to 1.5.
        PlayCandySkillCompose3HLight(candy1, delaytime + 1);
        PlayCandySkillCompose3HLight(candy2, delaytime + 1);
        // The side is that of candy2 as seen from candy1, so the line starts at the first piece
        // and points to the second.
        PlayCandySkillCompose3HLine(candy1, SideCode.Of(candy2, from: candy1));
        Timer.DelayCallBack(delaytime, () => PlayCandySkillCompose3HBoom(candy1));
    }

    /// <summary>The same for the heavier pairs.</summary>
    public void PlayBBoom(Candy candy1, Candy candy2, float delaytime)
    {
        PlayCandySkillCompose3HVLight(candy1, delaytime + 1);
        PlayCandySkillCompose3HVLight(candy2, delaytime + 1);
        PlayCandySkillCompose3HVLine(candy1, SideCode.Of(candy2, from: candy1));
        // The callback reads the row and column of candy1 when it runs, so the burst appears where
        // the piece is by then.
        Timer.DelayCallBack(delaytime, () => PlayCandySkillCompose3HVBoom(candy1));
    }

    public void PlayCandySkillComposeHVLight(Candy candy, float time) => PlayPairLight(EffectPaths.LinePairLight, candy, time);

    public void PlayCandySkillComposeHVBoom(Candy candy) => AtCell(EffectPaths.LinePairBoom, candy.row, candy.col, Brief);

    public void PlayCandySkillCompose3HLight(Candy candy, float time) => PlayPairLight(EffectPaths.SmallPairLight, candy, time);

    public void PlayCandySkillCompose3HLine(Candy candy, int direction) => PlayPairLine(EffectPaths.SmallPairLine, candy, direction);

    public void PlayCandySkillCompose3HBoom(Candy candy) => AtCell(EffectPaths.SmallPairBoom, candy.row, candy.col, Brief);

    public void PlayCandySkillCompose3HVLight(Candy candy, float time) => PlayPairLight(EffectPaths.BigPairLight, candy, time);

    public void PlayCandySkillCompose3HVLine(Candy candy, int direction) => PlayPairLine(EffectPaths.BigPairLine, candy, direction);

    public void PlayCandySkillCompose3HVBoom(Candy candy) => AtCell(EffectPaths.BigPairBoom, candy.row, candy.col, Brief);

    /// <summary>
    /// The point is used as it stands in the effect parent's space, with no conversion from a row
    /// and column.
    /// </summary>
    public void PlaySkillSwopCC(Vector2 pos) => AtPoint(EffectPaths.BallPairSwap, pos, BallPairSeconds);

    public void PlaySkillComposeCC(Vector2 pos) => AtPoint(EffectPaths.BallPairCharge, pos, BallPairSeconds);

    public void PlaySkillComposeCCEnd(Vector2 pos) => AtPoint(EffectPaths.BallPairEnd, pos, BallPairSeconds);

    private static bool HasRow(int row) => row >= 0 && row < DataManage.GribHeight;

    /// <summary>
    /// The tint comes from the candy's type; a type outside the six colours gives gold.
    /// </summary>
    private static void PlayPairLight(string path, Candy candy, float seconds) =>
        Inside(path, candy.fxParent, seconds)?.Get<Effect>().Tint(candy.candyType);

    private void PlayPairLine(string path, Candy candy, int direction) =>
        AtCell(path, candy.row, candy.col, PairLineSeconds)?.Turned(SideCode.DegreesOf(direction));

    /// <summary>
    /// The caller decides what counts as on the board. Placing a pooled copy resets its angle to 0,
    /// and it may last have served another colour, so the angle and the tint are set on each use. A
    /// null from the pool helper skips the whole chain.
    /// </summary>
    private void PlayLine(string path, int row, int col, int type, float degrees, bool isOnBoard)
    {
        if (isOnBoard)
            PooledAtCell(path, row, col)?.Turned(degrees).Get<Effect>().Tint(type);
    }
}
