namespace Sugarsail.Workshop;

/// <summary>
/// Plays like an attentive person: it weighs what each swap would do for the target, likes making and pairing specials,
/// does not calculate cascades, and does not always pick the very best.
/// </summary>
internal sealed class Bot(int seed)
{
    /// <summary>Each swap's worth is misjudged by up to this share.</summary>
    private const float Misjudgement = 0.15f;

    /// <summary>For each row above a swap: low swaps stir more of the board.</summary>
    private const float DepthWorth = 0.15f;

    private readonly Rng judgement = new(seed ^ 0x5EED);

    /// <summary>The next swap, or null when the board has none.</summary>
    public Swap? Choose(BoardView board)
    {
        var forecast = new Forecast(board, new Priorities(board));
        (Swap? Swap, float Worth) best = (null, float.MinValue);
        foreach (var cell in board.Cells)
        {
            foreach (var side in Cell.Sides)
            {
                // The way of the drag matters only to a pair of specials, which goes off where the dragged one lands.
                var swap = new Swap(cell, cell + side);
                bool isPair = board[cell].Special != SkillType.None && board[swap.To].Special != SkillType.None;
                if ((side.Row + side.Col < 0 && !isPair) || forecast.Of(swap) is not { } worth)
                    continue;

                worth = (worth + DepthWorth * (board.Rows - cell.Row)) * (1 + judgement.Range(-Misjudgement, Misjudgement));
                if (worth > best.Worth)
                    best = (swap, worth);
            }
        }
        return best.Swap;
    }
}
