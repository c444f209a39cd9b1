namespace Sugarsail.Game;

/// <summary>The floor of a cell. Every cell has one, holes included.</summary>
public abstract class Floor : CellTile
{
    public void Init(string key, int row, int col)
    {
        (this.key, this.row, this.col) = (key, row, col);
        GameManage.Instance.SetFloor(row, col, this);
        InitFloorObj();
    }

    public abstract void InitFloorObj();

    /// <summary>Flashes the cell's portal (chuan song men), if it has one.</summary>
    public abstract void ShowChuanSongMen();

    /// <summary>The cell is a hole.</summary>
    public abstract bool IsNull();

    /// <summary>Pieces fall into the cell from above.</summary>
    public abstract bool isCanBeFall();

    /// <summary>The cell gets a random piece when the level starts.</summary>
    public bool IsInitCreate() => key != nameof(GameFloorKey.K);

    /// <summary>The refill may land a target piece here.</summary>
    public bool isCanyFallTarget4() => LevelManage.GetFloorKeyByFunction(LevelManage.Instance.floor[row, col]) == "1";
}
