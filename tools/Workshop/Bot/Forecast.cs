/*
 * Scores a swap by making it on the shared board, adding up what it hits, and undoing it. Of
 * resets the running state, then sends ordinary swaps to MatchAt and those with a ball or two
 * specials to Combine. Both lead to Hit, which counts a piece once and may go on through Fire to
 * Sweep or Blast, and so back to Hit. The fields carry the state of one swap, so swaps have to be
 * scored one at a time.
 */
namespace Sugarsail.Workshop;

/// <summary>
/// What a swap will hit, as far as a player can tell at a glance: its matches and the specials that they set off, but not
/// what falls in afterwards.
/// </summary>
internal sealed class Forecast(BoardView board, Priorities priorities)
{
    private const float PairInProspect = 10;

    private static readonly Cell Across = new(0, 1), Upward = new(1, 0);
    private static readonly Cell[] Diagonals = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly bool[] isHit = new bool[board.Cells.Length];
    /// <summary>
    /// Refilled by each MatchAt. Nothing that Hit leads to touches it, so it can be walked while
    /// hits chain.
    /// </summary>
    private readonly List<Cell> match = [];
    private float worth;

    /// <summary>What the swap is worth, or null when the game would refuse it.</summary>
    public float? Of(Swap swap)
    {
        var (dragged, partner) = (board[swap.From], board[swap.To]);
        bool hasBall = dragged.IsBall || partner.IsBall;
        // A cell off the board can't swap, so this also turns away swaps over the edge before
        // Exchange would index them.
        if (!dragged.CanSwap || !partner.CanSwap || (hasBall && (dragged.Object ?? partner.Object) is not null))
            return null;

        Array.Clear(isHit);
        worth = priorities.Carrying(swap);
        board.Exchange(swap);
        // The single | below tries both ends. With ||, a match at the first would leave the second
        // uncounted.
        bool isLegal = true;
        if (hasBall || (dragged.Special != SkillType.None && partner.Special != SkillType.None))
            Combine(swap);
        else
            isLegal = MatchAt(swap.To) | MatchAt(swap.From);
        // Needed after a refused match too, since the next swap is scored on the same board.
        board.Exchange(swap);
        return isLegal ? worth : null;
    }

    /// <summary>What having a special is worth, before it is known where it will go off.</summary>
    private static float Keeping(SkillType special) => special switch
    {
        SkillType.SkillC => 40,
        SkillType.SkillT => 20,
        SkillType.SkillH or SkillType.SkillV => 14,
        SkillType.SkillF => 10,
        _ => 0,
    };

    private bool MatchAt(Cell cell)
    {
        if (board[cell].Colour < 0)
            return false;

        match.Clear();
        match.Add(cell);
        var (row, column) = (AddLine(cell, Across), AddLine(cell, Upward));
        // Lines are judged first, so a square is sought only when they make no special. A row and
        // a column of 3 give SkillT. A line of 4 gives SkillH in either direction, as Keeping
        // rates SkillV the same.
        var made = Math.Max(row, column) >= 5 ? SkillType.SkillC
            : Math.Min(row, column) >= 3 ? SkillType.SkillT
            : Math.Max(row, column) == 4 ? SkillType.SkillH
            : AddSquare(cell) ? SkillType.SkillF
            : SkillType.None;
        if (match.Count < 3)
            return false;

        bool spreads = match.Exists(member => board[member].HasHoney);
        foreach (var member in match)
        {
            Hit(member, spreads);
            HitBeside(member);
        }
        worth += Keeping(made);
        // Asked after the hits, so that a neighbour this match has set off doesn't count as a
        // partner.
        if (made != SkillType.None && HasSpecialBeside(cell))
            worth += PairInProspect;
        return true;
    }

    private bool HasSpecialBeside(Cell cell) =>
        Array.Exists(Cell.Sides, side => board[cell + side].Special != SkillType.None && !WasHit(cell + side));

    /// <summary>Adds the line through a cell to the match if it is long enough, and returns its length.</summary>
    private int AddLine(Cell cell, Cell step)
    {
        int before = match.Count;
        // Stops at the edge because Outside has colour −1, while MatchAt lets through only colours
        // from 0 up.
        for (var next = cell + step; board[next].Colour == board[cell].Colour; next += step)
            match.Add(next);
        for (var next = cell - step; board[next].Colour == board[cell].Colour; next -= step)
            match.Add(next);

        // The cell itself is already in the match, hence the 1. A pair has added one neighbour, at
        // index before, which is taken out again: a row of 3 with a column of 2 leaves three
        // cells.
        int length = match.Count - before + 1;
        if (length == 2)
            match.RemoveAt(before);
        return length;
    }

    private bool AddSquare(Cell cell)
    {
        int colour = board[cell].Colour;
        foreach (var diagonal in Diagonals)
        {
            var (a, b, c) = (cell + diagonal, cell + diagonal with { Row = 0 }, cell + diagonal with { Col = 0 });
            if (board[a].Colour == colour && board[b].Colour == colour && board[c].Colour == colour)
            {
                match.AddRange(a, b, c);
                return true;
            }
        }
        return false;
    }

    private void Combine(Swap swap)
    {
        var (centre, first, second) = (swap.To, board[swap.To], board[swap.From]);
        bool spreads = first.HasHoney || second.HasHoney;
        // Marked beforehand, so that the combined blast doesn't set off the two pieces singly as
        // well.
        isHit[board.IndexOf(swap.From)] = isHit[board.IndexOf(swap.To)] = true;
        // The pair is used up, so half its keeping worth comes off: for SkillT with SkillH, (20 +
        // 14) / 2 = 17.
        worth -= (Keeping(first.Special) + Keeping(second.Special)) / 2;

        var (stronger, weaker) = first.Special > second.Special ? (first, second) : (second, first);
        switch (stronger.Special, weaker.Special)
        {
            case (SkillType.SkillC, SkillType.SkillC):
                Blast(centre, Math.Max(board.Rows, board.Cols), spreads);
                break;
            case (SkillType.SkillC, _):
                Beam(weaker.Colour, weaker.Special, spreads);
                break;
            case (SkillType.SkillT or SkillType.SkillF, SkillType.SkillT or SkillType.SkillF):
                Blast(centre, 2, spreads);
                break;
            case (_, SkillType.SkillF):
                Sweep(centre, stronger.Special == SkillType.SkillH ? Across : Upward, 1, spreads);
                break;
            default:
                int reach = stronger.Special == SkillType.SkillT ? 1 : 0;
                Sweep(centre, Across, reach, spreads);
                Sweep(centre, Upward, reach, spreads);
                break;
        }
    }

    private void Beam(int colour, SkillType gift, bool spreads)
    {
        foreach (var cell in board.Cells.Where(cell => board[cell].Colour == colour))
        {
            Hit(cell, spreads);
            HitBeside(cell);
            // A line gift alternates by column: SkillH in even ones, the next value of SkillType
            // in odd ones.
            Fire(cell, gift is SkillType.SkillH or SkillType.SkillV ? SkillType.SkillH + cell.Col % 2 : gift, spreads);
        }
    }

    private void Fire(Cell cell, SkillType special, bool spreads)
    {
        if (special is SkillType.SkillH or SkillType.SkillV)
            Sweep(cell, special == SkillType.SkillH ? Across : Upward, 0, spreads);
        else if (special is SkillType.SkillT or SkillType.SkillF)
            Blast(cell, 1, spreads);
    }

    private void Blast(Cell centre, int reach, bool spreads)
    {
        foreach (var cell in board.Cells)
        {
            if (Math.Abs(cell.Row - centre.Row) <= reach && Math.Abs(cell.Col - centre.Col) <= reach)
                Hit(cell, spreads);
        }
    }

    /// <param name="reach">How many more lines are swept on either side.</param>
    private void Sweep(Cell centre, Cell along, int reach, bool spreads)
    {
        for (int line = -reach; line <= reach; line++)
        {
            // Exchanging the parts of along points across the sweep: for Across, (0, 1), line −1
            // starts one row lower.
            var start = centre + new Cell(along.Col * line, along.Row * line);
            foreach (var step in (ReadOnlySpan<Cell>)[along, default(Cell) - along])
            {
                for (var cell = start; board.Holds(cell); cell += step)
                {
                    Hit(cell, spreads);
                    // An uncovered absorber is hit itself, but shields what lies behind it.
                    if (board[cell] is { Cover: 0, Object.Function: PieceFunction.LineAbsorber })
                        break;
                }
            }
        }
    }

    private void HitBeside(Cell cell)
    {
        if (!board[cell].IsBare)
            return;

        foreach (var side in Cell.Sides)
        {
            // A candy that can match although it is covered lies under a net, which takes no hits from beside.
            ref readonly var spot = ref board[cell + side];
            if (spot.Cover > 0 ? spot.Colour < 0 : spot.Object is { HitByMatchBeside: true })
                Hit(cell + side, false);
        }
    }

    /// <summary>
    /// The cells of a cake share the mark of their anchor, so a blast over several of them counts
    /// once.
    /// </summary>
    private bool WasHit(Cell cell) => isHit[board.IndexOf(board[cell].Object is null ? cell : board[cell].Anchor)];

    private void Hit(Cell cell, bool spreads)
    {
        ref readonly var spot = ref board[cell];
        // HasPiece comes first because a cell off the board has no piece, and its index could lie
        // outside isHit.
        if (!spot.HasPiece || WasHit(cell) || spot is { Cover: 0, Object.HitByBlast: false })
            return;

        // Marked before Fire, or two specials within each other's reach would set each other off
        // without end.
        isHit[board.IndexOf(spot.Object is null ? cell : spot.Anchor)] = true;
        worth += priorities.HitOn(cell, spreads);

        // A ball that is set off by a blast does about what it would have done later.
        if (spot.Special is not (SkillType.None or SkillType.SkillC))
        {
            worth -= Keeping(spot.Special) / 2;
            // A SkillT standing on honey passes spreads on even when the hit that set it off did
            // not.
            Fire(cell, spot.Special, spreads || (spot.HasHoney && spot.Special == SkillType.SkillT));
        }
    }
}
