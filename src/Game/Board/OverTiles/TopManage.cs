namespace Sugarsail.Game;

/// <summary>Builds the layer of over-candy tiles, and routes hits to it.</summary>
public sealed class TopManage : Singleton<TopManage>
{
    private static GameManage Board => GameManage.Instance;

    public void InitTop()
    {
        foreach (var (row, col) in Board.Cells)
            TopInstantiate(row, col, LevelManage.GetTopKeyByID(LevelManage.Instance.top[row, col]));
    }

    public void TopInstantiate(int row, int col, string key)
    {
        if (key != LevelManage.NoneKey)
            BoardContent.Place<Top>(BoardContent.OverTile, Board.TopObjParent, row, col).Init(key, row, col);
    }

    /// <summary>The piece on a cell was to be removed.</summary>
    public void CheckRemove(int row, int col) => Board.GetTop(row, col)?.Remove();

    /// <summary>A piece beside a cell was removed.</summary>
    public void CheckRemoveByGround(int row, int col, bool removeBySkill) => Board.GetTop(row, col)?.RemoveByGround(removeBySkill);

    /// <summary>Whether the piece on a cell may take part in matches, as far as its cover goes.</summary>
    public bool CheckObjMatch(int row, int col) => Board.GetTop(row, col)?.isDownMatch() ?? true;

    /// <summary>The tiles above, below, right and left of a cell.</summary>
    public List<Top> GetTopRound(int row, int col)
    {
        Top?[] around =
            [Board.GetTop(row + 1, col), Board.GetTop(row - 1, col), Board.GetTop(row, col + 1), Board.GetTop(row, col - 1)];
        return [.. around.OfType<Top>()];
    }
}
