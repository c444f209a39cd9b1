using Offset = (int Row, int Col);

namespace Sugarsail.Game;

/// <summary>A line or square around an anchor piece that one swap completes. Cells are counted from the anchor.</summary>
/// <param name="Gap">The cell that the shape lacks.</param>
/// <param name="Mover">The piece that is swapped into the gap.</param>
/// <param name="Corner">The second partner of a square.</param>
internal readonly record struct MovePattern(Offset Gap, Offset Mover, Offset Partner, Offset? Corner = null)
{
    /// <summary>In the order that hints prefer.</summary>
    public static readonly MovePattern[] All =
    [
        // The anchor is the middle of the line.
        new((0, 1), (1, 1), (0, -1)), new((0, 1), (-1, 1), (0, -1)), new((0, 1), (0, 2), (0, -1)),
        new((0, -1), (1, -1), (0, 1)), new((0, -1), (-1, -1), (0, 1)), new((0, -1), (0, -2), (0, 1)),
        new((-1, 0), (-1, 1), (1, 0)), new((-1, 0), (-1, -1), (1, 0)), new((-1, 0), (-2, 0), (1, 0)),
        new((1, 0), (1, 1), (-1, 0)), new((1, 0), (1, -1), (-1, 0)), new((1, 0), (2, 0), (-1, 0)),

        // The gap is the middle of the line.
        new((0, 1), (1, 1), (0, 2)), new((0, 1), (-1, 1), (0, 2)),
        new((1, 0), (1, 1), (2, 0)), new((1, 0), (1, -1), (2, 0)),

        // Squares.
        new((-1, 0), (-2, 0), (0, -1), (-1, -1)), new((-1, 0), (-1, 1), (0, -1), (-1, -1)),
        new((1, 0), (2, 0), (0, -1), (1, -1)), new((1, 0), (1, 1), (0, -1), (1, -1)),
        new((-1, 0), (-2, 0), (0, 1), (-1, 1)), new((-1, 0), (-1, -1), (0, 1), (-1, 1)),
        new((1, 0), (2, 0), (0, 1), (1, 1)), new((1, 0), (1, -1), (0, 1), (1, 1)),
    ];

    /// <summary>The move that this pattern finds around a matchable piece, if any.</summary>
    public Hint? Find(GameManage board, Candy anchor)
    {
        if (SameColour(board, anchor, Partner) is not { } partner || !partner.isCanMatchRemove())
            return null;
        if (SameColour(board, anchor, Mover) is not { } mover || !CanSwap(mover))
            return null;
        if (anchor.GetNeighbour(Gap.Row, Gap.Col, equalType: false, isNone: true) is not { } displaced || !CanSwap(displaced))
            return null;
        if (Corner is not { } cornerCell)
            return new Hint(displaced, mover, anchor, partner);

        var corner = SameColour(board, anchor, cornerCell);
        return corner is not null && corner.isCanMatchRemove() ? new Hint(displaced, mover, anchor, partner, corner) : null;
    }

    private static bool CanSwap(Candy piece) => piece.IsCanMove() && piece.IsCanChange();

    /// <summary>Pieces that touch the anchor must be idle; those two cells away need not be.</summary>
    private static Candy? SameColour(GameManage board, Candy anchor, Offset cell)
    {
        var piece = board.GetCandy(anchor.row + cell.Row, anchor.col + cell.Col);
        if (piece is null || piece.candyType != anchor.candyType)
            return null;
        return piece.GetIsNone() || Math.Max(Math.Abs(cell.Row), Math.Abs(cell.Col)) > 1 ? piece : null;
    }
}
