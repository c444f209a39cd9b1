/*
 * Chooses and places the pieces of frame by looking at the eight neighbours of each playable cell.
 * CornerInit walks the cells, FrameCell tests each against the table of rules, and
 * CornerInstantiate places a piece for each rule that holds. The floors of all cells must be in
 * the grid first, because a cell without a floor counts as open and would get a frame around it.
 */
using static Sugarsail.Game.CornerABType;
using static Sugarsail.Game.CornerType;
using static Sugarsail.Game.OrientationType;
using Side = Sugarsail.Game.CornerDirectionType;

namespace Sugarsail.Game;

public sealed partial class FloorManage
{
    /// <summary>
    /// Between two playable cells each half edge is decided by its own diagonal: with Up open and
    /// Right playable, an open RightUp gives the right half of the top edge. If RightUp is
    /// playable, that cell draws an Interior corner there instead. InitCorner reads the half only
    /// for Line, so the A of the other types has no effect.
    /// </summary>
    private static readonly FrameRule[] FrameRules =
    [
        new(Open: [Left, Up, LeftUp], Playable: NONE, OutSide, Side.Left, A),
        new(Open: [Right, Up, RightUp], Playable: NONE, OutSide, Side.Top, A),
        new(Open: [Left, OrientationType.Down, LeftDown], Playable: NONE, OutSide, Side.Bot, A),
        new(Open: [Right, OrientationType.Down, RightDown], Playable: NONE, OutSide, Side.Right, A),
        new(Open: [Up, RightUp], Playable: Right, Line, Side.Top, B),
        new(Open: [Up, LeftUp], Playable: Left, Line, Side.Top, A),
        new(Open: [OrientationType.Down, RightDown], Playable: Right, Line, Side.Bot, B),
        new(Open: [OrientationType.Down, LeftDown], Playable: Left, Line, Side.Bot, A),
        new(Open: [Left, LeftUp], Playable: Up, Line, Side.Left, B),
        new(Open: [Left, LeftDown], Playable: OrientationType.Down, Line, Side.Left, A),
        new(Open: [Right, RightUp], Playable: Up, Line, Side.Right, B),
        new(Open: [Right, RightDown], Playable: OrientationType.Down, Line, Side.Right, A),
        new(Open: [Right], Playable: RightDown, Interior, Side.Top, A),
        new(Open: [Left], Playable: LeftDown, Interior, Side.Left, A),
        new(Open: [Right], Playable: RightUp, Interior, Side.Right, A),
        new(Open: [Left], Playable: LeftUp, Interior, Side.Bot, A),
    ];

    /// <summary>Draws the frame around the board and its holes.</summary>
    public void CornerInit()
    {
        for (int col = 0; col < Board.Cols; col++)
        {
            for (int row = 0; row < Board.Rows; row++)
            {
                // The arguments are column first, the reverse of isNullGrid. Holes draw nothing
                // themselves; their playable neighbours frame them.
                if (!CheckSubNull(col, row))
                    FrameCell(row, col);
            }
        }
    }

    /// <summary>Whether the cell in column <paramref name="x"/> and row <paramref name="y"/> is a hole or outside the board.</summary>
    public bool CheckSubNull(int x, int y) => isNullGrid(y, x);

    /// <summary>
    /// Place sets the piece on the cell's centre, then InitCorner moves it out to the edge or
    /// corner.
    /// </summary>
    public void CornerInstantiate(int row, int col, CornerType cornerType, Side cornerDirectionType, CornerABType cornerABType) =>
        BoardContent.Place<Corner>(BoardContent.FramePiece, Board.CornerObjParent, row, col)
            .InitCorner(row, col, cornerType, cornerDirectionType, cornerABType);

    private void FrameCell(int row, int col)
    {
        // Neighbours beyond the board count as open, so its rim is framed by the same rules as a
        // hole.
        Predicate<OrientationType> isOpen = direction => CheckSubNull(col + direction.Step().Col, row + direction.Step().Row);
        foreach (var rule in FrameRules)
        {
            // Rules do not exclude each other, so the loop runs on after a match: a playable cell
            // with only open neighbours gets four OutSide corners and no Line. NONE is tested too,
            // and must step to a playable cell, as a step of zero does.
            if (Array.TrueForAll(rule.Open, isOpen) && !isOpen(rule.Playable))
                CornerInstantiate(row, col, rule.Type, rule.Direction, rule.Half);
        }
    }

    /// <summary>A cell gets this piece of frame when some of its neighbours are open and another is playable.</summary>
    private sealed record FrameRule(
        OrientationType[] Open, OrientationType Playable, CornerType Type, Side Direction, CornerABType Half);
}
