namespace Sugarsail.Game;

// The honey jar ("MFG"), which clears its row and column and spreads honey along them.
public sealed partial class SkillManage
{
    private const float ShortestHoneySweep = 0.2f;
    private const int HoneyJarType = 49;

    /// <summary>The jar's sweep along a row. Returns the seconds that it takes.</summary>
    public float RemoveMFGH(int row, int col)
    {
        float left = PourHoney(row, col, (0, -1), underImmunePieces: true);
        float right = PourHoney(row, col, (0, 1), underImmunePieces: false);
        return Math.Max(left, right) + AfterRowSweep;
    }

    /// <summary>The jar's sweep along a column. Returns the seconds that it takes.</summary>
    public float RemoveMFGV(int row, int col)
    {
        float up = PourHoney(row, col, (1, 0), underImmunePieces: true);
        float down = PourHoney(row, col, (-1, 0), underImmunePieces: true);
        return Math.Max(up, down) + AfterColumnSweep;
    }

    /// <summary>Lays honey under a plain candy after some seconds.</summary>
    public void PlayAffectD(float time, int row, int col, Candy candy)
    {
        if (candy.CanMatch3())
            Timer.DelayCallBack(time, () => DownManage.Instance.AffectD(row, col));
    }

    private void UseSkillMFG(Candy candy)
    {
        DownManage.Instance.AffectD(candy.row, candy.col);
        Board.SetDelayTime(RemoveMFGH(candy.row, candy.col));
        Board.SetDelayTime(RemoveMFGV(candy.row, candy.col));
    }

    /// <summary>One leg of the sweep. Returns the longest delay on it.</summary>
    private float PourHoney(int jarRow, int jarCol, (int Rows, int Cols) way, bool underImmunePieces)
    {
        float longest = ShortestHoneySweep;
        for (int distance = 1; ; distance++)
        {
            var (row, col) = (jarRow + way.Rows * distance, jarCol + way.Cols * distance);
            if (Board.OutOfBounds(row, col))
                return longest;

            var piece = Board.GetCandy(row, col);
            if (piece is null || !piece.RemoveBySkill())
            {
                if ((piece is null || underImmunePieces) && !FloorManage.isNullGrid(row, col))
                    DownManage.Instance.AffectD(row, col);
                continue;
            }

            float delay = SweepStep * distance;
            if (!piece.IsCovered)
                PlayAffectD(delay, row, col, piece);
            if (piece.GetIsNone())
                Hit(piece, SkillType.Skill_MFG, delay, HoneyJarType, spreads: true);
            longest = Math.Max(longest, delay);
            if (AbsorbsLines(piece))
                return longest;
        }
    }
}
