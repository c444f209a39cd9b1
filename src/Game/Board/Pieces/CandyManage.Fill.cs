namespace Sugarsail.Game;

public sealed partial class CandyManage
{
    /// <summary>The number of cells that are not holes.</summary>
    public int iCandyNum;

    /// <summary>Fills the board when a level starts: the pieces that the level names, then random ones that form no match.</summary>
    public void InitCandy()
    {
        var codes = LevelManage.Instance.obj;
        var cells = Board.Cells.Where(cell => !FloorManage.isNullGrid(cell.Row, cell.Col)).ToList();
        iCandyNum = cells.Count;

        var randomCells = new List<(int Row, int Col)>();
        foreach (var (row, col) in cells)
        {
            if (LevelManage.GetObjKeyByID(codes[row, col]) is var key and not LevelManage.RandomKey)
                PlaceNamedPiece(row, col, key, LevelManage.GetObjSkillByID(codes[row, col]));
            else if (FloorManage.isCreateCandy(row, col))
                randomCells.Add((row, col));
        }

        var randomPieces = randomCells.ConvertAll(cell =>
            CandyInstantiate(cell.Row, cell.Col, GetRandomCandy(null, -1, -1), setPostion: true, isSetCandy: true));
        randomPieces.ForEach(RerollWhileMatching);
        randomPieces.ForEach(ArmIfColourBall);
    }

    /// <summary>A colour ball that chance has drawn would otherwise look like one, and count as a move, but never fire.</summary>
    public static void ArmIfColourBall(Candy piece)
    {
        if (piece.IsColourBall)
            piece.ChangeToSkill(SkillType.SkillC, initGameSkill: false, initCandy: true);
    }

    private static bool CompletesMatch(Candy candy)
    {
        if (Same(1, 0) && Same(-1, 0))
            return true;

        return candy.CanMatch3()
            && ((Same(0, -1) && Same(0, 1))
                || EndsLine(1, 0) || EndsLine(-1, 0) || EndsLine(0, -1) || EndsLine(0, 1)
                || ClosesSquare(1, -1) || ClosesSquare(1, 1) || ClosesSquare(-1, -1) || ClosesSquare(-1, 1));

        bool Same(int rows, int cols) => candy.GetNeighbour(rows, cols, equalType: true, isNone: true) is not null;
        bool EndsLine(int rows, int cols) => Same(rows, cols) && Same(2 * rows, 2 * cols);
        bool ClosesSquare(int rows, int cols) => Same(rows, 0) && Same(0, cols) && Same(rows, cols);
    }

    private void PlaceNamedPiece(int row, int col, string key, string skillCode)
    {
        var candy = CandyInstantiate(row, col, key, setPostion: true, isSetCandy: true);
        var skill = skillCode switch
        {
            "0" when key == nameof(GameObjKey.G) => SkillType.SkillC,
            _ when !candy.CanMatch3() => SkillType.None,
            "1" => SkillType.SkillH,
            "2" => SkillType.SkillV,
            "3" => SkillType.SkillT,
            "4" => SkillType.SkillF,
            _ => SkillType.None,
        };
        if (skill != SkillType.None)
            candy.ChangeToSkill(skill, initGameSkill: false, initCandy: true);
    }

    /// <summary>When every key of the level has been tried, the match stays, and goes off as the level begins.</summary>
    private void RerollWhileMatching(Candy candy)
    {
        var tried = new List<string>();
        while (CompletesMatch(candy) && !tried.Contains(candy.key))
        {
            tried.Add(candy.key);
            candy.ChangeTo(GetRandomCandy(tried, -1, -1));
        }
    }
}
