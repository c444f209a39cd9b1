/*
 * Compares what the board's cells hold with what the scene draws, once play has settled. Check
 * lets the session come to rest, puts each piece through FaultOf, and then looks for drawn nodes
 * that no cell claims. Faults come back as text, and an empty result means that none was found or
 * that the board was not examined.
 */
namespace Sugarsail.Workshop;

/// <summary>What must hold of a board that has come to rest.</summary>
public static class BoardAudit
{
    /// <summary>Long enough for bounces, nudges and merge copies to end.</summary>
    private const int AfterglowFrames = Stage.FramesPerSecond;

    private const float Tolerance = 0.01f;

    public static IEnumerable<string> Check(LevelSession session)
    {
        var board = session.Board;
        // A board that does not reach its turn, or that is already won, yields no faults, so
        // callers must detect a stuck game themselves.
        if (!session.TryAwaitTurn(AfterglowFrames) || session.Scene.isWin)
            return [];

        session.Host.RunUntil(() => board.Cells.All(cell => board.GetCandy(cell.Row, cell.Col) is not { tipFX.Active: true }));
        var faults = new List<string>();
        var placed = new HashSet<Node>();
        foreach (var (row, col) in board.Cells)
        {
            if (board.GetCandy(row, col) is not { } piece)
                continue;
            // Add returns false for a node seen before, so a piece held by two cells is reported
            // at the second one, without its other checks.
            if ((placed.Add(piece.Node) ? FaultOf(piece, row, col) : "is in two cells") is { } fault)
                faults.Add($"{piece.key} at {row},{col} {fault}");
        }
        // This must follow the loop, since only then does the set hold the node of each piece in a
        // cell.
        faults.AddRange(board.CandyObjParent.Children.Where(node => node.Active && !placed.Contains(node))
            .Select(node => $"a piece at {node.Position} is drawn but is in no cell"));
        return faults;
    }

    /// <summary>
    /// Only the first fault that applies is named, so a piece in the wrong cell is not also
    /// reported as off its place.
    /// </summary>
    private static string? FaultOf(Candy piece, int row, int col)
    {
        var picture = piece.IsSpecial ? piece.candySkillSprite : piece.candySprite;
        bool isCake = piece.iFuction == PieceFunction.Cake;
        return (piece.row, piece.col) != (row, col) ? $"believes it is at {piece.row},{piece.col}"
            : FloorManage.isNullGrid(row, col) ? "rests in a hole"
            : !piece.Node.IsActiveInScene || !piece.candySprite.Node.Active ? "is hidden"
            : IsOff(piece.Node.Position, GameManage.GetPositionByRowCol(row, col)) ? $"is drawn off its cell, at {piece.Node.Position}"
            : !isCake && IsOff(piece.candySprite.Node.Position, Vector2.Zero) ? "has its picture off centre"
            : IsOff(piece.Node.Scale * picture.Node.Scale, Vector2.One) ? "is drawn at the wrong size"
            : !piece.IsBoardObject && (!picture.IsRunning || picture.Sprite is null || picture.Alpha < 1) ? "has no picture"
            : piece.nowSkillType > SkillType.SkillC ? $"still holds {piece.nowSkillType}"
            : null;
    }

    private static bool IsOff(Vector2 actual, Vector2 expected) => Vector2.Distance(actual, expected) > Tolerance;
}
