namespace Sugarsail.Game;

/// <summary>Builds the floor, the mask and the frame of the board.</summary>
public sealed partial class FloorManage : Singleton<FloorManage>
{
    private static GameManage Board => GameManage.Instance;

    /// <summary>The cell is a hole, or lies outside the board.</summary>
    public static bool isNullGrid(int row, int col) => Board.GetFloor(row, col)?.IsNull() ?? true;

    /// <summary>The cell's floor allows a random piece when the level starts.</summary>
    public static bool isCreateCandy(int row, int col) => Board.GetFloor(row, col)?.IsInitCreate() ?? false;

    public void InitFloor()
    {
        foreach (var (row, col) in Board.Cells)
            FloorInstantiate(row, col, LevelManage.GetFloorKeyByID(LevelManage.Instance.floor[row, col]));
        CornerInit();
    }

    public void FloorInstantiate(int row, int col, string key)
    {
        BoardContent.Place<FloorMask>(BoardContent.MaskTile, Board.MaskObjParent, row, col).Init(key, row, col);
        BoardContent.Place<Floor>(BoardContent.FloorTile, Board.FloorObjParent, row, col).Init(key, row, col);
    }

    /// <summary>Places a tutorial mark that the board does not keep track of.</summary>
    public PoolObject GuidInstantiate(int row, int col) =>
        BoardContent.Place<PoolObject>(BoardContent.GuideMark, Board.GuideObjParent, row, col);
}
