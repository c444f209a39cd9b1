namespace Sugarsail.Game;

public sealed partial class CandyGameManage
{
    private const float DeadBoardCheckSeconds = 1;
    private const float DealSeconds = 0.02f;
    private const float ShuffleFlightSeconds = 1;
    private const float ShufflePauseSeconds = 2;
    private const int MaxDeals = 40;
    private const int MaxRecolourings = 200;

    /// <summary>A dead board is being shuffled, and everything else waits.</summary>
    public bool isGameStalemate;

    private double stalemateTime;

    /// <summary>When, in <see cref="Changes"/>, a shuffle last found no way out. No other is tried until the board changes.</summary>
    private int shuffleFailedAt = -1;

    /// <summary>Starts a shuffle when the board has no move. Looks at most once a second.</summary>
    public void CheckStalemate()
    {
        if (Time.Now - stalemateTime < DeadBoardCheckSeconds)
            return;

        stalemateTime = Time.Now;
        if (shuffleFailedAt != Changes && !isGameStalemate && !ChekRemoveCandy())
            StartRoutine(GameStalemate());
    }

    /// <summary>Whether the piece is the middle of a line of three, or a corner of a square.</summary>
    public bool IsMatch3(Candy candy) =>
        (candy.GetLeftCandy(true, true) is not null && candy.GetRightCandy(true, true) is not null)
        || (candy.GetUpCandy(true, true) is not null && candy.GetDownCandy(true, true) is not null)
        || RemoveManage.Instance.CheckF(candy);

    /// <summary>Gives the cells to the pieces at random, in the grid only. Returns the pieces in the order of the cells.</summary>
    private static List<Candy> Deal(List<Candy> pieces, List<(int Row, int Col)> cells)
    {
        var dealt = new List<Candy>(cells.Count);
        foreach (var (row, col) in cells)
        {
            var piece = Rng.Game.Pick(pieces);
            pieces.Remove(piece);
            piece.ChangeRowAndCol(row, col);
            dealt.Add(piece);
        }
        return dealt;
    }

    private static void FlyToCell(Candy piece)
    {
        SetSortingOrder(piece);
        piece.Node.MoveTo(piece.CellCentre, ShuffleFlightSeconds)
            .OnComplete(() => DrawAt(piece, BoardOrder.Piece, MaskRule.Inside(BoardMask.Cells)));
    }

    private IEnumerable<Wait> GameStalemate()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.candy_shuffling);
        isGameStalemate = true;

        var pieces = new List<Candy>();
        foreach (var piece in Pieces)
        {
            if (piece.CanMatch3() && piece.IsCanMove())
                pieces.Add(piece);
        }
        var cells = pieces.ConvertAll(piece => (piece.row, piece.col));

        bool isPlayable = false;
        for (int deal = 0; deal < MaxDeals && !isPlayable; deal++)
        {
            pieces = Deal(pieces, cells);
            yield return Wait.Seconds(DealSeconds);
            isPlayable = IsGoodDeal(pieces);
        }
        if (!isPlayable && !TryRecolour(pieces))
            shuffleFailedAt = Changes;

        pieces.ForEach(FlyToCell);
        StartRoutine(GameStalemateEnd(ShufflePauseSeconds));
    }

    private IEnumerable<Wait> GameStalemateEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isGameStalemate = false;
    }

    /// <summary>A good deal has a move and no ready-made match.</summary>
    private bool IsGoodDeal(List<Candy> pieces)
    {
        if (!ChekRemoveCandy())
            return false;

        var matched = pieces.FindAll(IsMatch3);
        matched.ForEach(_ => Logger.Info("  ======= 新地方能进行三消 ======== "));
        if (matched.Count == 0)
            Logger.Info("  ======= 找到新位置了 ======== ");
        return matched.Count == 0;
    }

    /// <summary>The way out when dealing fails: the plain pieces draw new colours from the level's weights.</summary>
    private bool TryRecolour(List<Candy> pieces)
    {
        var weights = LevelManage.Instance.gemSpawnChance;
        var otherKeys = weights.Select(weight => weight.key).Where(key => !IsColourKey(key)).ToList();
        if (otherKeys.Count == weights.Count)
            return false;

        for (int attempt = 0; attempt < MaxRecolourings; attempt++)
        {
            foreach (var piece in pieces.Where(piece => !piece.IsSpecial))
                Recolour(piece, [.. otherKeys], weights.Count);
            if (IsGoodDeal(pieces))
                return true;
        }
        return false;

        static bool IsColourKey(string key) => PieceRow.Of(key).Id < Candy.ColourBall;
    }

    /// <summary>Draws colours that are not excluded until one makes no match, or none is left.</summary>
    private static void Recolour(Candy piece, List<string> excluded, int keyCount)
    {
        do
        {
            piece.ChangeTo(CandyManage.Instance.GetRandomCandy(excluded, -1, -1));
            excluded.Add(piece.key);
        }
        while (excluded.Count < keyCount && CandyManage.Instance.CheckCanRemvoe(piece));
    }
}
