/*
 * Sweeps rows and columns outwards from a cell, hitting pieces later the farther away they lie.
 * The firing methods call RemoveH and RemoveV, singly or in threes, and both go through Sweep,
 * which marks pieces with TryHit and returns a time. Callers may use that time to keep the board
 * busy or to start a next stage. A line special with a bomb has two stages: UseSkill3HV sweeps the
 * rows, then a timer runs UseSkill3HV2, which sweeps the columns and retires the piece.
 */
namespace Sugarsail.Game;

// Line specials, alone and in pairs.
public sealed partial class SkillManage
{
    /// <summary>Seconds that a sweep takes for each cell.</summary>
    private const float SweepStep = 0.05f;

    /// <summary>
    /// The floor for a sweep's time, equal to three cells of SweepStep. A sweep that hits nothing
    /// still counts 0.15 s, so RemoveH returns 0.25 and RemoveV 0.55.
    /// </summary>
    private const float ShortestSweep = 0.15f;
    private const float AfterRowSweep = 0.1f;
    private const float AfterColumnSweep = 0.4f;
    private const float LineRetireSeconds = 0.01f;
    private const float BetweenTripleSweeps = 0.2f;

    /// <summary>Sweeps a row outwards from a cell, and returns the seconds that it takes.</summary>
    /// <param name="removeMyself">Whether the piece in that cell is hit too, at once.</param>
    public float RemoveH(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill) =>
        Sweep(row, col, (0, -1), candy, removeMyself, removeBySkill) + AfterRowSweep;

    /// <summary>As <see cref="RemoveH"/>, along a column.</summary>
    public float RemoveV(int row, int col, Candy candy, bool removeMyself, SkillType removeBySkill) =>
        Sweep(row, col, (1, 0), candy, removeMyself, removeBySkill) + AfterColumnSweep;

    /// <summary>A line special meeting a bomb first swallows the plain candies around it.</summary>
    public void Skill3HVMove(Candy candy)
    {
        foreach (var piece in Board.GetRound(candy.row, candy.col, 1))
        {
            // This calls Hit directly, without the test in TryHit, so the condition here alone
            // decides which pieces go. The null delay takes them within this call.
            if (piece != candy && piece.CanMatch3() && !piece.IsSpecial && piece.GetIsNone() && !piece.IsCovered)
                Hit(piece, SkillType.Skill_3_HV, null, candy.candyType, candy.isAffectD);
        }
    }

    /// <summary>The three columns that follow the three rows of a line special with a bomb.</summary>
    public void UseSkill3HV2(int row, int col, int candyType, Candy candy)
    {
        // The centres of the side columns lie on the middle row at distance 1, so the earlier row
        // sweep has already tried them.
        float seconds = SweepThreeColumns(row, col, candy, hitsCentres: false);
        AudioPlayManager.PlaySFX2D(AudioKey.line_blast3, nowPlay: true);
        Board.SetDelayTime(seconds + BetweenTripleSweeps);
        Retire(candy, 0);
        ShakeCamera();
        Effects.PlaySkillEff_3V(row, col, candyType);
    }

    /// <summary>
    /// A cover on an absorber lets the sweep pass over it.
    /// </summary>
    private static bool AbsorbsLines(Candy piece) => piece.GetFunction() == PieceFunction.LineAbsorber && !piece.IsCovered;

    /// <summary>Sweeps one way, then the other. Returns the longest delay given.</summary>
    private static float Sweep(int row, int col, (int Rows, int Cols) firstWay, Candy source, bool hitsCentre, SkillType kind)
    {
        float longest = ShortestSweep;
        foreach (var (rows, cols) in BothWays(firstWay))
        {
            for (int distance = 1; !Board.OutOfBounds(row + rows * distance, col + cols * distance); distance++)
            {
                var piece = Board.GetCandy(row + rows * distance, col + cols * distance);
                // Gaps and pieces that cannot be hit neither stop the sweep nor lengthen its time.
                // That goes for an absorber too, if it could not be hit.
                if (!TryHit(piece, source, kind, SweepStep * distance))
                    continue;

                // A farthest hit at distance 6 gives 0.3 s, to which RemoveH adds 0.1 and RemoveV
                // 0.4.
                longest = Math.Max(longest, SweepStep * distance);
                // The absorber itself has been hit by now. The break ends this way only, and the
                // opposite way still runs.
                if (AbsorbsLines(piece!))
                    break;
            }
        }
        if (hitsCentre)
            TryHit(Board.GetCandy(row, col), source, kind, null);
        return longest;
    }

    private static (int Rows, int Cols)[] BothWays((int Rows, int Cols) way) => [way, (-way.Rows, -way.Cols)];

    private void UseSkillH(Candy candy)
    {
        RemoveH(candy.row, candy.col, candy, removeMyself: false, SkillType.SkillH);
        Retire(candy, LineRetireSeconds);
        Boom(AudioKey.line_blast1);
        Effects.PlaySkillEff_H(candy.row, candy.col, candy.candyType);
    }

    private void UseSkillV(Candy candy)
    {
        float seconds = RemoveV(candy.row, candy.col, candy, removeMyself: false, SkillType.SkillV);
        // Hit writes its kind into removeBySkil, so a column set off by another line or a bomb
        // adds no time here. One set off by a beam that hits with kind None still does.
        if (candy.removeBySkil == SkillType.None)
            Board.SetDelayTime(seconds);
        Retire(candy, LineRetireSeconds);
        Boom(AudioKey.line_blast1);
        Effects.PlaySkillEff_V(candy.row, candy.col, candy.candyType);
    }

    private void UseSkillHV(Candy candy)
    {
        RemoveH(candy.row, candy.col, candy, removeMyself: false, SkillType.SkillH);
        // Only the column's time reaches the board; the row's is dropped.
        Board.SetDelayTime(RemoveV(candy.row, candy.col, candy, removeMyself: false, SkillType.SkillV));
        Retire(candy, 0);
        Boom(AudioKey.line_blast2);
        Effects.PlaySkillEff_H(candy.row, candy.col, candy.candyType);
        Effects.PlaySkillEff_V(candy.row, candy.col, candy.candyType);
    }

    private void UseSkill3HV(Candy candy)
    {
        var (row, col, colour) = (candy.row, candy.col, candy.candyType);
        float seconds = SweepThreeRows(candy);
        // The cell and colour were copied above, so the second stage uses their values from the
        // moment of firing. The piece is not retired here, because it is still the source of the
        // column hits. If the farthest hit on the middle row is at distance 4, seconds is 0.3: the
        // columns start then, and the board is given 0.5.
        Timer.DelayCallBack(seconds, () => UseSkill3HV2(row, col, colour, candy));
        Board.SetDelayTime(seconds + BetweenTripleSweeps);
        Boom(AudioKey.line_blast3);
        Effects.PlaySkillEff_3H(row, col, colour);
    }

    private void UseSkill3H(Candy candy)
    {
        Board.SetDelayTime(SweepThreeRows(candy));
        Retire(candy, 0);
        Boom(AudioKey.line_blast3);
        Effects.PlaySkillEff_3H(candy.row, candy.col, candy.candyType);
    }

    private void UseSkill3V(Candy candy)
    {
        // No row sweep comes before this one, so the side columns must hit their own centre cells.
        Board.SetDelayTime(SweepThreeColumns(candy.row, candy.col, candy, hitsCentres: true));
        Retire(candy, 0);
        Boom(AudioKey.line_blast3);
        Effects.PlaySkillEff_3V(candy.row, candy.col, candy.candyType);
    }

    /// <summary>Returns the time of the middle sweep.</summary>
    private float SweepThreeRows(Candy candy)
    {
        // The centre of the middle row is the firing piece itself, which leaves through Retire, so
        // it is not hit. The centres of the rows on either side belong to other pieces and are.
        float seconds = RemoveH(candy.row, candy.col, candy, removeMyself: false, SkillType.SkillH);
        RemoveH(candy.row + 1, candy.col, candy, removeMyself: true, SkillType.SkillH);
        RemoveH(candy.row - 1, candy.col, candy, removeMyself: true, SkillType.SkillH);
        return seconds;
    }

    /// <summary>
    /// The time returned is the middle column's, whatever the side columns take.
    /// </summary>
    private float SweepThreeColumns(int row, int col, Candy candy, bool hitsCentres)
    {
        float seconds = RemoveV(row, col, candy, removeMyself: false, SkillType.SkillV);
        RemoveV(row, col - 1, candy, hitsCentres, SkillType.SkillV);
        RemoveV(row, col + 1, candy, hitsCentres, SkillType.SkillV);
        return seconds;
    }
}
