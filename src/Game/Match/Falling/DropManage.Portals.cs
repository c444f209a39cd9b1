namespace Sugarsail.Game;

// Portals ("chuansong"). The piece itself jumps to the exit at once, while a copy is seen sliding into the entrance.
public sealed partial class DropManage
{
    /// <summary>The share of <see cref="GameManage.DropSpeed"/> between one piece passing a portal and the next.</summary>
    private const float PortalPace = 0.8f;

    private const float FallHeadStart = 0.1f;

    /// <summary>When each piece last came out of each exit, in <see cref="CandyGameManage.Changes"/>.</summary>
    private readonly Dictionary<(Candy Piece, int Row, int Col), int> passages = [];

    /// <summary>If the cell is an empty portal exit, brings pieces from the entrance's column, lowest first.</summary>
    public void ChuansongFalling(int row, int col)
    {
        if (Board.GetCandy(row, col) is not null || !IsUnfedCell(row, col))
            return;
        if (EntranceOf(row, col) is not var (entranceRow, entranceCol) || !isCanFall(entranceRow, entranceCol))
            return;

        FindFall(row, col);
        int room = fallingIfmList.Count;
        for (int turn = 1; turn <= room && isCanFall(entranceRow + turn - 1, entranceCol) && isCanBeFall(row, col); turn++)
        {
            var piece = Board.GetCandy(entranceRow + turn - 1, entranceCol)!;
            if (!TryAdmit(piece, row, col))
                return;

            SendThrough(piece, row, col, turn);
            FlashPortal(row, col, turn - 1);
            SinkCopy(piece, entranceRow, entranceCol, turn);

            CreatObjectFillEmpty(col);
            ObjectFalling(entranceRow + turn, entranceCol + 1);
            ObjectFalling(entranceRow + turn + 1, entranceCol - 1);
            ObjectFalling(entranceRow + turn + 1, entranceCol + 1);
            CreatObjectFillEmpty(entranceCol);

            FlashPortal(entranceRow, entranceCol, turn);
            HideUntilThrough(piece, turn);
        }
    }

    /// <summary>Shows a node after some seconds.</summary>
    public IEnumerable<Wait> PlayShow(float time, Node obj)
    {
        yield return Wait.Seconds(time);
        obj.Active = true;
    }

    /// <summary>The entrance that leads to a cell, if the cell is a portal exit that has one.</summary>
    private static (int Row, int Col)? EntranceOf(int row, int col) =>
        Board.GetPortal(row, col) is (PortalSide.Exit, int number) && Board.GetChuanSongOut(number) is ( >= 0, _) entrance
            ? entrance
            : null;

    private static void FlashPortal(int row, int col, int afterPieces) =>
        Timer.DelayCallBack(Board.DropSpeed * afterPieces * PortalPace, () => Board.GetFloor(row, col)?.ShowChuanSongMen());

    private static void SinkCopy(Candy piece, int entranceRow, int entranceCol, int turn)
    {
        int fromRow = entranceRow + turn - 1;
        var copy = CandyManage.Instance.CandyInstantiate(fromRow, entranceCol, piece.key, setPostion: true, isSetCandy: false);
        if (piece.IsSpecial)
            copy.ChangeToSkill(piece.nowSkillType, initGameSkill: false, initCandy: true);
        copy.state = piece.state;
        if (piece.onShaking)
            copy.CCShake();

        var positions = new Vector2[turn + 1];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = GameManage.GetPositionByRowCol(fromRow - i, entranceCol);
        copy.fallingActionChuanSong(positions);
    }

    /// <summary>
    /// Slides can lead from an exit back to its own entrance, where pieces would circle for ever. So a piece passes a portal
    /// only once, until a swap or a removal changes the board.
    /// </summary>
    private bool TryAdmit(Candy piece, int exitRow, int exitCol)
    {
        int now = CandyGameManage.InstanceManage.Changes;
        if (passages.GetValueOrDefault((piece, exitRow, exitCol), -1) == now)
            return false;

        passages[(piece, exitRow, exitCol)] = now;
        return true;
    }

    private void SendThrough(Candy piece, int exitRow, int exitCol, int turn)
    {
        var destination = FindFall(exitRow, exitCol);
        var positions = PositionsFrom(turn);
        piece.Node.Position = positions[0];
        piece.SetRowAndCol(destination.Row, destination.Col);
        piece.fallingActionChuanSong2(positions);
    }

    /// <summary>A piece that queues above the exit must not show over the cells there.</summary>
    private void HideUntilThrough(Candy piece, int turn)
    {
        var picture = piece.candySprite.Node;
        picture.Active = false;
        Board.StartRoutine(PlayShow(Board.DropSpeed * MathF.Sqrt(turn - 1) - FallHeadStart, picture));
    }
}
