namespace Sugarsail.Game;

// The cascade pass runs on every frame and hardly ever finds anything, so one quick look decides what is worth examining.
public sealed partial class RemoveManage
{
    /// <summary>Empty rows below the board and columns to its left, so that looking back needs no bounds.</summary>
    private const int Margin = 2;

    /// <summary>For each cell, the bit of its piece's colour if the piece is ready to match, else 0.</summary>
    private byte[] survey = [];

    /// <summary>A bit for each colour that lies in a line or a square somewhere.</summary>
    private int ColoursInShapes(GameManage board)
    {
        int stride = board.Cols + Margin;
        Array.Resize(ref survey, stride * (board.Rows + Margin));
        var cells = survey.AsSpan();
        cells.Clear();

        int colours = 0;
        foreach (var piece in board.Pieces)
        {
            if (!piece.GetIsNone() || !piece.isCanMatchRemove())
                continue;

            int cell = (piece.row + Margin) * stride + piece.col + Margin;
            int colour = cells[cell] = (byte)(1 << piece.candyType);
            int left = colour & cells[cell - 1], below = colour & cells[cell - stride];
            colours |= (left & cells[cell - 2]) | (below & cells[cell - 2 * stride]) | (left & below & cells[cell - stride - 1]);
        }
        return colours;
    }
}
