namespace Sugarsail.Game;

/// <summary>
/// A level file, read and checked in full, so that a fault shows before anything is built.
/// Its grids have row 0 at the bottom; its error messages count as the file does, from the top.
/// </summary>
public sealed class LevelFile
{
    private LevelFile(LevelJson json)
    {
        var objective = json["Objective"];
        Moves = objective["imove"].Integer;
        TargetKind = objective["levelTpye"].Integer;
        Target = objective["target"].Items().SelectMany(item => item.Counts()).LastOrDefault(new LevelObject("", 0));
        CollectRows = json["iDownCollectIndex"].Integer;
        StarScores = (json["levelMasteryScore1"].Integer, json["levelMasteryScore2"].Integer, json["levelMasteryScore3"].Integer);
        Weights = ReadWeights(json["gemSpawnChance"]);

        var board = json["board"];
        Width = ReadSide(board["visibleSize"]["width"]);
        Height = ReadSide(board["visibleSize"]["height"]);
        Floors = ReadGrid(board["floor"], (code, _, _) => CheckFloor(code));
        OverTiles = ReadGrid(board["top"], (code, _, _) => CheckTile<GameTopKey>(code, "over-candy tile"));
        Pieces = ReadGrid(board["obj"], (code, row, col) => FloorAt(row, col).IsHole ? null : CheckPiece(code));
        UnderTiles = ReadGrid(board["down"], (code, _, _) => CheckTile<GameDownKey>(code, "under-candy tile"));
        var ends = new PortalEnd[Height, Width];
        PortalCodes = ReadGrid(board["chuansong"], (code, row, col) => ReadPortal(code, out ends[row, col]));
        Collectables = ReadGrid(board["collect"], (code, _, _) => CheckTile<GameCollectKey>(code, "collectable"));
        Portals = new PortalMap(ends);
        CheckCells(board["chuansong"], PortalCodes, (_, row, col) =>
            FeedsItself(row, col) ? "is on a chain of portals that loops" : null);
    }

    /// <summary>Returns what is wrong with a cell, or null.</summary>
    private delegate string? CellCheck(string code, int row, int col);

    public int Moves { get; }

    public int TargetKind { get; }

    public LevelObject Target { get; }

    /// <summary>How many rows at the bottom collect the pieces that are brought down.</summary>
    public int CollectRows { get; }

    public (int One, int Two, int Three) StarScores { get; }

    public IReadOnlyList<LevelObject> Weights { get; }

    public int Width { get; }

    public int Height { get; }

    public string[,] Floors { get; }

    public string[,] OverTiles { get; }

    public string[,] Pieces { get; }

    public string[,] UnderTiles { get; }

    public string[,] PortalCodes { get; }

    public string[,] Collectables { get; }

    public PortalMap Portals { get; }

    /// <param name="file">The name to give in error messages.</param>
    /// <exception cref="LevelFileException">The level can't be played.</exception>
    public static LevelFile Parse(string file, string text) => new(LevelJson.Parse(file, text));

    /// <summary>Reads the level's preset spawn queue. Without a text, every entry is left to chance.</summary>
    public string[,] ParseCandyList(string file, string? text)
    {
        if (text is not null)
            return ReadGrid(LevelJson.Parse(file, text)["candy"], (key, _, _) => CheckPieceKey(key));

        var queue = new string[Height, Width];
        for (int i = 0; i < queue.Length; i++)
            queue[i / Width, i % Width] = LevelManage.RandomKey;
        return queue;
    }

    private static int ReadSide(LevelJson side) => side.Integer > 0 ? side.Integer : throw side.Fault("is not above 0");

    private static List<LevelObject> ReadWeights(LevelJson json)
    {
        var weights = json.Counts();
        foreach (var weight in weights)
        {
            if (CheckKey<GameObjKey>(weight.key, "piece") is { } fault)
                throw json[weight.key].Fault(fault);
        }
        return weights.Count > 0 ? weights : throw json.Fault("is empty");
    }

    private static string? CheckKey<TKey>(string key, string what) where TKey : struct, Enum =>
        Enum.IsDefined(typeof(TKey), key) ? null : $"names no {what}";

    private static string? CheckTile<TKey>(string code, string what) where TKey : struct, Enum =>
        CellCode.Field(code, 0) is var key and not LevelManage.NoneKey ? CheckKey<TKey>(key, what) : null;

    private static string? CheckFloor(string code) =>
        CellCode.CountFields(code) < 3 ? "is not key#x#flag" : CheckKey<GameFloorKey>(LevelManage.GetFloorKeyByID(code), "floor");

    private static string? CheckPieceKey(string key) => key == LevelManage.RandomKey ? null : CheckKey<GameObjKey>(key, "piece");

    private static string? CheckPiece(string code)
    {
        string key = LevelManage.GetObjKeyByID(code);
        // A random piece is never a special, so it may leave out the last field.
        if (CellCode.CountFields(code) < (key == LevelManage.RandomKey ? 2 : 3))
            return "is not key#index#skill";

        string index = LevelManage.GetObjIndexByID(code);
        return index == LevelManage.RandomKey || Invariant.TryParseInt(index, out _)
            ? CheckPieceKey(key)
            : "has an index that is neither \"@\" nor an integer";
    }

    private static string? ReadPortal(string code, out PortalEnd end)
    {
        end = default;
        var side = CellCode.Field(code, 0) switch { "A" => PortalSide.Exit, "B" => PortalSide.Entrance, _ => PortalSide.None };
        if (side == PortalSide.None)
            return null;
        if (CellCode.CountFields(code) < 2 || !Invariant.TryParseInt(CellCode.Field(code, 1), out int number))
            return "has no portal number";

        end = new PortalEnd(side, number);
        return null;
    }

    private string[,] ReadGrid(LevelJson json, CellCheck check)
    {
        var grid = json.Grid(Height, Width);
        CheckCells(json, grid, check);
        return grid;
    }

    private void CheckCells(LevelJson json, string[,] grid, CellCheck check)
    {
        for (int row = Height - 1; row >= 0; row--)
        {
            for (int col = 0; col < Width; col++)
            {
                if (check(grid[row, col], row, col) is { } fault)
                    throw json.Fault(grid, row, col, fault);
            }
        }
    }

    private FloorRow FloorAt(int row, int col) => FloorRow.Of(LevelManage.GetFloorKeyByID(Floors[row, col]));

    /// <summary>
    /// Follows an exit back to its source as falling does: to its entrance, up that column to the next cell that is not
    /// fed from above, and on from there if that is an exit too.
    /// </summary>
    private bool FeedsItself(int startRow, int startCol)
    {
        var (row, col) = (startRow, startCol);
        for (int steps = 0; steps < Width * Height && Portals[row, col] is (PortalSide.Exit, int number); steps++)
        {
            (row, col) = Portals.EntranceOf(number);
            while (row >= 0 && row < Height && FloorAt(row, col) is not { IsHole: false, TakesFalls: false })
                row++;
            if (row < 0 || row == Height)
                return false;
            if ((row, col) == (startRow, startCol))
                return true;
        }
        return false;
    }
}
