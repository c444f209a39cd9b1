namespace Sugarsail.Game;

/// <summary>Finds matches, marks their pieces and starts the removals. The pieces themselves do the rest.</summary>
public sealed partial class RemoveManage : Singleton<RemoveManage>
{
    private static GameManage Board => GameManage.Instance;

    /// <summary>The cascade pass: marks every match, starts every marked piece, and counts and scores the combo step.</summary>
    public void CheckRemove()
    {
        if (CandyChange.Instance is { isDebug: true } or { isSwitchMove: true })
            return;

        var board = Board;
        if (ColoursInShapes(board) is var colours and not 0)
        {
            foreach (var piece in board.Pieces)
            {
                if (piece.CanMatch3() && (colours & (1 << piece.candyType)) != 0)
                    CheckCreateSkillAndRemove(piece, automatic: true);
            }
        }

        if (StartMarkedPieces(out bool anyLocked))
        {
            board.removeIndex++;
            board.AddScore();
        }
        if (anyLocked)
            SetLockFlase();
    }

    /// <summary>Starts every marked piece, without combo or score.</summary>
    public void WinCheckRemove() => StartMarkedPieces(out _);

    /// <summary>Lets the trembling specials fire again, on the second frame that finds the board settled.</summary>
    public void ChckShakeRemove()
    {
        var board = Board;
        if (!board.CheckNone(shake: true))
            return;

        bool wasHeldBack = false;
        foreach (var piece in board.Pieces)
        {
            wasHeldBack |= piece.isLockShake;
            piece.isLockShake = false;
        }
        if (wasHeldBack)
            return;

        foreach (var piece in board.Pieces)
        {
            if (piece is { state: CandyState.ShakeRemove, isLockShake: false })
                piece.HitAtOnce(piece.removeByCandyType);
        }
    }

    /// <summary>Once a wave of removals is over, the objects that take one hit a wave may be hit again.</summary>
    public void checkStrawberryLock()
    {
        var board = Board;
        foreach (var piece in board.Pieces)
        {
            if (piece.state is not (CandyState.None or CandyState.ShakeRemove))
                return;
        }
        foreach (var piece in board.Pieces)
            piece.bStrawberryLock = false;
    }

    /// <summary>Whether the piece lies on a tile that matches spread.</summary>
    public bool AffectD(Candy candy) => Board.GetDown(candy.row, candy.col)?.isAffectByObj() == true;

    /// <summary>Tells whether any removal started.</summary>
    private static bool StartMarkedPieces(out bool anyLocked)
    {
        bool anyStarted = anyLocked = false;
        foreach (var piece in Board.Pieces)
        {
            if (piece.GetIsWaitRemove())
            {
                piece.HitAtOnce();
                anyStarted = true;
            }
            anyLocked |= piece.isLock;
        }
        return anyStarted;
    }

    /// <summary>Clears the hit lock of every piece and over-tile.</summary>
    private static void SetLockFlase()
    {
        foreach (var piece in Board.Pieces)
            piece.isLock = false;
        foreach (var top in Board.TopObjArray)
            top?.isLock = false;
    }
}
