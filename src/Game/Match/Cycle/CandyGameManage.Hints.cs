namespace Sugarsail.Game;

public sealed partial class CandyGameManage
{
    private const float HintSeconds = 5;

    /// <summary>A board with no move and fewer movable pieces than this is left alone.</summary>
    private const int FewestPiecesToShuffle = 8;

    private static readonly (int Row, int Col)[] HintSides = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>What the last move search found, best hint first.</summary>
    public readonly List<Hint> canRemoveCandy = [];

    private double tipTime;

    /// <summary>The swaps and removals so far.</summary>
    public int Changes { get; private set; }

    public override void ResetTipTime()
    {
        tipTime = Time.Now;
        Changes++;
    }

    /// <summary>Shows the first move after every five quiet seconds.</summary>
    public void CheckTip()
    {
        if (Time.Now - tipTime < HintSeconds)
            return;

        tipTime = Time.Now;
        if (ChekRemoveCandy() && canRemoveCandy.Count > 0)
            canRemoveCandy[0].Show();
    }

    /// <summary>The move search. It fills <see cref="canRemoveCandy"/>; false means that the board needs a shuffle.</summary>
    public bool ChekRemoveCandy()
    {
        canRemoveCandy.Clear();
        FindSwapsOf(static piece => piece.IsColourBall, static partner => !partner.IsBoardObject);
        FindSwapsOf(static piece => piece.IsSpecial, static partner => partner.IsSpecial);

        int movable = 0;
        foreach (var piece in Pieces)
        {
            CandyCanRemove(piece);
            if (piece.IsCanMove() && !piece.IsBoardObject)
                movable++;
        }
        if (canRemoveCandy.Count > 0 || movable < FewestPiecesToShuffle)
            return true;

        Logger.Info("死局了");
        return false;
    }

    private void FindSwapsOf(Func<Candy, bool> isMover, Func<Candy, bool> isPartner)
    {
        foreach (var piece in Pieces)
        {
            if (!isMover(piece) || !piece.IsCanMove())
                continue;

            foreach (var (rows, cols) in HintSides)
            {
                var partner = GetCandy(piece.row + rows, piece.col + cols);
                if (partner is not null && partner.GetIsNone() && partner.IsCanMove() && isPartner(partner))
                    canRemoveCandy.Add(new Hint(partner, piece));
            }
        }
    }

    private void CandyCanRemove(Candy anchor)
    {
        if (!anchor.isCanMatchRemove())
            return;

        foreach (ref readonly var pattern in MovePattern.All.AsSpan())
        {
            if (pattern.Find(this, anchor) is { } hint)
                canRemoveCandy.Add(hint);
        }
    }
}
