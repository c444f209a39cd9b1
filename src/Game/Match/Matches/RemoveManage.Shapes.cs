namespace Sugarsail.Game;

// The match around one piece: which pieces go, which special is made, and on which piece.
public sealed partial class RemoveManage
{
    private const int ShortestLine = 3;

    /// <summary>The diagonal of each square that a piece can be a corner of.</summary>
    private static readonly (int Row, int Col)[] Diagonals = [(1, -1), (-1, -1), (1, 1), (-1, 1)];

    /// <summary>The connected pieces of one colour that are being examined.</summary>
    private readonly List<Candy> candyList = [];

    /// <summary>The strongest match found so far: the pieces that go, the special it makes and the piece that carries it.</summary>
    private (List<Candy> Pieces, SkillType Skill, Candy Carrier)? match;

    public void CheckObj(Candy candy, bool automatic) => CheckCreateSkillAndRemove(candy, automatic);

    /// <summary>Marks the match around a piece, if there is one.</summary>
    /// <param name="automatic">A cascade examines the piece's whole connected group; a swap only the piece itself.</param>
    public void CheckCreateSkillAndRemove(Candy candy, bool automatic)
    {
        if (!candy.GetIsNone())
            return;

        candyList.Clear();
        candyList.Add(candy);
        if (automatic && candy.CanMatch3())
            FloodGroup();
        if (automatic && candyList.Count < ShortestLine)
            return;

        match = null;
        foreach (var member in candyList)
            Examine(member);
        if (match is var (pieces, skill, carrier))
            Mark(pieces, skill, carrier);
    }

    /// <summary>Whether the piece is a corner of a two-by-two square whose other three pieces can match.</summary>
    public bool CheckF(Candy candy)
    {
        var board = Board;
        foreach (var (rows, cols) in Diagonals)
        {
            if (Joins(rows, 0) && Joins(0, cols) && Joins(rows, cols))
                return true;
        }
        return false;

        bool Joins(int rows, int cols) =>
            board.GetCandy(candy.row + rows, candy.col + cols) is { } other
            && other.candyType == candy.candyType && other.GetIsNone() && other.isCanMatchRemove();
    }

    /// <summary>A new special goes on a plain neighbour rather than replace one that the player already has.</summary>
    private static Candy GetSkillCandy(Candy member)
    {
        if (!member.IsSpecial)
            return member;

        return IfPlain(member.GetLeftCandy(true, true)) ?? IfPlain(member.GetRightCandy(true, true))
            ?? IfPlain(member.GetUpCandy(true, true)) ?? IfPlain(member.GetDownCandy(true, true)) ?? member;

        static Candy? IfPlain(Candy? piece) => piece is { IsSpecial: false } ? piece : null;
    }

    /// <summary>A square together with every line that runs out of it.</summary>
    private static List<Candy> SquareGroup(List<Candy> row, List<Candy> column)
    {
        bool startsAsRow = row.Count > column.Count;
        var group = new List<Candy>(startsAsRow ? row : column);
        foreach (var crossing in startsAsRow ? column : row)
        {
            foreach (var piece in Run(crossing, startsAsRow))
            {
                if (group.Contains(piece))
                    continue;

                group.Add(piece);
                group.AddRange(Run(piece, !startsAsRow).FindAll(other => !group.Contains(other)));
            }
        }
        return group;

        static List<Candy> Run(Candy piece, bool alongRow) => alongRow ? piece.GetRow(piece, false) : piece.GetCol(piece, false);
    }

    private void FloodGroup()
    {
        for (int i = 0; i < candyList.Count; i++)
        {
            var member = candyList[i];
            Join(member.GetUpCandy(true, true));
            Join(member.GetDownCandy(true, true));
            Join(member.GetLeftCandy(true, true));
            Join(member.GetRightCandy(true, true));
        }

        void Join(Candy? neighbour)
        {
            if (neighbour is not null && !candyList.Contains(neighbour))
                candyList.Add(neighbour);
        }
    }

    /// <summary>A stronger shape replaces a weaker one. Of equal specials the first stays, of plain lines the last.</summary>
    private void Examine(Candy member)
    {
        var row = member.GetRow(member, true);
        var column = member.GetCol(member, true);
        var best = match?.Skill ?? SkillType.None;

        if (best < SkillType.SkillC && (row.Count >= 5 || column.Count >= 5))
            Keep(row.Count >= 5 ? row : column, SkillType.SkillC);
        else if (best < SkillType.SkillT && row.Count >= 3 && column.Count >= 3)
            Keep([.. row.Union(column)], SkillType.SkillT);
        else if (best < SkillType.SkillV && row.Count >= 4)
            Keep(row, SkillType.SkillV);
        else if (best < SkillType.SkillH && column.Count >= 4)
            Keep(column, SkillType.SkillH);
        else if (best == SkillType.None && row.Count > 0 && column.Count > 0 && CheckF(member))
            Keep(SquareGroup(row, column), SkillType.SkillF);
        else if (best == SkillType.None && (row.Count >= ShortestLine || column.Count >= ShortestLine))
            Keep(column.Count >= ShortestLine ? column : row, SkillType.None);

        void Keep(List<Candy> pieces, SkillType skill) => match = (pieces, skill, GetSkillCandy(member));
    }

    private void Mark(List<Candy> pieces, SkillType skill, Candy carrier)
    {
        bool spreads = AffectD(carrier) || pieces.Exists(AffectD);
        if (skill != SkillType.None)
        {
            carrier.changeToSkillType = skill;
            carrier.ChangeToSkilAnim();
        }
        carrier.SetState(CandyState.WaitRemove);
        carrier.isAffectD |= spreads;

        foreach (var piece in pieces)
        {
            if (piece == carrier)
                continue;

            piece.SetState(CandyState.WaitRemove);
            piece.isAffectD |= spreads;
            if (skill != SkillType.None && !piece.IsSpecial)
                piece.MoveTo(carrier.Node);
        }
    }
}
