namespace Sugarsail.Game;

// Every grid is indexed [row, column], with row 0 at the bottom. Outside the board a getter answers null and a setter
// does nothing. A foreach over a grid runs in board order: row by row from the bottom, each row from the left.
public partial class GameManage
{
    /// <summary>The distance between the centres of neighbouring cells, in world units.</summary>
    public const float CellSize = 0.76f;

    public PoolObject?[,] MaskObjArray = new PoolObject?[0, 0];
    public Floor?[,] FloorObjArray = new Floor?[0, 0];
    public Candy?[,] CandyObjArray = new Candy?[0, 0];
    public Down?[,] DownObjArray = new Down?[0, 0];
    public Top?[,] TopObjArray = new Top?[0, 0];
    public Collect?[,] CollectObjArray = new Collect?[0, 0];

    /// <summary>The tutorial's cell marks.</summary>
    public PoolObject?[,] GuidObjArray = new PoolObject?[0, 0];

    /// <summary>0 until the board is built.</summary>
    public int Rows { get; private set; }

    public int Cols { get; private set; }

    /// <summary>Every cell, in board order.</summary>
    public (int Row, int Col)[] Cells { get; private set; } = [];

    /// <summary>Every piece, in board order.</summary>
    public PieceScan Pieces => new(CandyObjArray);

    /// <summary>The centre of a cell in board space, the space of all the layer parents.</summary>
    public static Vector2 GetPositionByRowCol(int row, int col) =>
        new((col + 0.5f - DataManage.GribWidth * 0.5f) * CellSize, (row + 1) * CellSize);

    /// <summary>The cell that holds a point of the world. It may lie outside the board.</summary>
    public (int Row, int Col) GetCellAt(Vector2 worldPoint)
    {
        var cells = (CandyObjParent.ToLocal(worldPoint) - GetPositionByRowCol(0, 0)) / CellSize;
        return ((int)MathF.Round(cells.Y), (int)MathF.Round(cells.X));
    }

    public bool OutOfBounds(int row, int col) => (uint)row >= (uint)Rows || (uint)col >= (uint)Cols;

    public PoolObject? GetMask(int row, int col) => OutOfBounds(row, col) ? null : MaskObjArray[row, col];

    public Floor? GetFloor(int row, int col) => OutOfBounds(row, col) ? null : FloorObjArray[row, col];

    public Candy? GetCandy(int row, int col) => OutOfBounds(row, col) ? null : CandyObjArray[row, col];

    public Down? GetDown(int row, int col) => OutOfBounds(row, col) ? null : DownObjArray[row, col];

    public Top? GetTop(int row, int col) => OutOfBounds(row, col) ? null : TopObjArray[row, col];

    public Collect? GetCollect(int row, int col) => OutOfBounds(row, col) ? null : CollectObjArray[row, col];

    public PoolObject? GetGuid(int row, int col) => OutOfBounds(row, col) ? null : GuidObjArray[row, col];

    public void SetMask(int row, int col, PoolObject? mask) => Set(MaskObjArray, row, col, mask);

    public void SetFloor(int row, int col, Floor? floor) => Set(FloorObjArray, row, col, floor);

    public void SetCandy(int row, int col, Candy? candy) => Set(CandyObjArray, row, col, candy);

    public void SetDown(int row, int col, Down? down) => Set(DownObjArray, row, col, down);

    public void SetTop(int row, int col, Top? top) => Set(TopObjArray, row, col, top);

    public void SetCollect(int row, int col, Collect? collect) => Set(CollectObjArray, row, col, collect);

    public void SetGuid(int row, int col, PoolObject? mark) => Set(GuidObjArray, row, col, mark);

    /// <summary>The portal (chuan song) code of a cell, as the level file has it.</summary>
    public string? GetChuanSong(int row, int col) => OutOfBounds(row, col) ? null : LevelManage.Instance.chuansong[row, col];

    /// <summary>The portal code of a cell, parsed.</summary>
    public PortalEnd GetPortal(int row, int col) => OutOfBounds(row, col) ? default : LevelManage.Instance.Portals[row, col];

    /// <summary>The entrance of a portal, where pieces leave the board; (−1, −1) when there is none.</summary>
    public (int Row, int Col) GetChuanSongOut(int index) => LevelManage.Instance.Portals.EntranceOf(index);

    /// <summary>The pieces up to <paramref name="radius"/> cells from a cell, in board order.</summary>
    public List<Candy> GetRound(int row, int col, int radius) => GetArea(row - radius, col - radius, row + radius, col + radius);

    /// <summary>The pieces of a rectangle of cells, edges included, in board order.</summary>
    public List<Candy> GetArea(int bottom, int left, int top, int right)
    {
        var pieces = new List<Candy>();
        for (int row = bottom; row <= top; row++)
        {
            for (int col = left; col <= right; col++)
            {
                if (GetCandy(row, col) is { } candy)
                    pieces.Add(candy);
            }
        }
        return pieces;
    }

    private void Set<T>(T[,] grid, int row, int col, T value)
    {
        if (!OutOfBounds(row, col))
            grid[row, col] = value;
    }

    private void CreateGrids(int rows, int cols)
    {
        (Rows, Cols) = (rows, cols);
        Cells = [.. Enumerable.Range(0, rows * cols).Select(index => (index / cols, index % cols))];
        MaskObjArray = new PoolObject?[rows, cols];
        FloorObjArray = new Floor?[rows, cols];
        CandyObjArray = new Candy?[rows, cols];
        DownObjArray = new Down?[rows, cols];
        TopObjArray = new Top?[rows, cols];
        CollectObjArray = new Collect?[rows, cols];
        GuidObjArray = new PoolObject?[rows, cols];
    }
}
