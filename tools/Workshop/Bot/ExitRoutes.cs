/*
 * Finds the cheapest way from each playable cell to a row below ExitRows, by lowering costs from
 * neighbour to neighbour until a whole pass changes nothing. The constructor does this through
 * Offer, which records a cheaper cost together with the step that earned it. CostFrom and FallFrom
 * then read those results, so they describe the board as it stood at construction.
 */
namespace Sugarsail.Workshop;

/// <summary>The easiest way down to the exit row from every cell, measured roughly in pieces to clear.</summary>
internal sealed class ExitRoutes
{
    /// <summary>
    /// Also a ceiling: a route costing 60 or more is never recorded, and the cell keeps a null
    /// step.
    /// </summary>
    private const float NoWay = 60;
    private const float SlideCost = 2;
    private const float SidestepCost = 6;
    private const float BlockerCost = 3;

    private readonly BoardView board;
    private readonly float[] costs;
    private readonly Cell?[] steps;

    public ExitRoutes(BoardView board)
    {
        this.board = board;
        costs = Array.ConvertAll(board.Cells, cell => cell.Row < board.ExitRows ? 0 : NoWay);
        steps = new Cell?[costs.Length];

        for (bool improved = true; improved;)
        {
            improved = false;
            foreach (var cell in board.Cells.Where(cell => board[cell].IsPlayable))
            {
                var below = board.Below(cell);
                improved |= below is { } next && Offer(cell, next, 1);
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                {
                    improved |= Offer(cell, cell + new Cell(0, side), SidestepCost);
                    improved |= below is null && Offer(cell, cell + new Cell(-1, side), SlideCost);
                }
            }
        }
    }

    public float CostFrom(Cell cell) => costs[board.IndexOf(cell)];

    /// <summary>The cells that a piece will fall through, up to where it has to be swapped aside.</summary>
    public IEnumerable<Cell> FallFrom(Cell cell)
    {
        // A step within the row is a swap and ends the fall, unless a portal leads to that cell.
        while (steps[board.IndexOf(cell)] is { } next && (next.Row != cell.Row || board.Below(cell) == next))
            yield return cell = next;
    }

    private bool Offer(Cell from, Cell to, float stepCost)
    {
        var spot = board[to];
        if (!spot.IsPlayable || spot.Object is { Function: PieceFunction.Toaster } or { Key: GameObjKey.MQ })
            return false;

        // Falling straight into a fixed cell of cost 0 gives 0 + 1 + 3 = 4.
        float cost = CostFrom(to) + stepCost + (spot.IsFixed ? BlockerCost : 0);
        if (cost >= CostFrom(from))
            return false;

        (costs[board.IndexOf(from)], steps[board.IndexOf(from)]) = (cost, to);
        return true;
    }
}
