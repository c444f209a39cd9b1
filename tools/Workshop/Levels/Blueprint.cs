namespace Sugarsail.Workshop;

/// <summary>A level that can be changed. As in the game, row 0 is the bottom row.</summary>
internal sealed partial class Blueprint
{
    private static readonly Tile Outside = new() { Floor = "N" };

    private readonly Tile[,] tiles;

    public Blueprint(int width, int height, TargetKind kind)
    {
        (Width, Height, Kind, tiles) = (width, height, kind, new Tile[height, width]);
        foreach (var cell in Cells)
            tiles[cell.Row, cell.Col] = new Tile();
    }

    public static IReadOnlyDictionary<string, (int Width, int Height)> PenguinSizes { get; } = new Dictionary<string, (int, int)>
    {
        ["I1"] = (1, 1),
        ["I2_1"] = (1, 2),
        ["I2_2"] = (2, 1),
        ["I4"] = (2, 2),
        ["I6_1"] = (2, 3),
        ["I6_2"] = (3, 2),
        ["I9"] = (3, 3),
    };

    public int Width { get; }

    public int Height { get; }

    public TargetKind Kind { get; }

    public (string Key, int Count) Target { get; set; }

    public int Moves { get; set; } = LevelPlan.MostMoves;

    public StarScores Stars { get; set; } = new(1, 2, 3);

    /// <summary>Waffles are collected below this row.</summary>
    public int ExitRows { get; set; }

    public List<(string Key, int Weight)> Spawns { get; } = [];

    /// <summary>In reading order, from the top left.</summary>
    public IEnumerable<Cell> Cells => Area(new Cell(Height - 1, 0), Width, Height);

    public IEnumerable<Cell> Playable => Cells.Where(cell => !this[cell].IsHole);

    public IEnumerable<Tile> Tiles => Playable.Select(cell => this[cell]);

    public HashSet<Element> Elements =>
    [
        .. Tiles.SelectMany(tile => tile.Elements),
        .. Spawns.Where(spawn => spawn.Key is ['S', _]).Select(_ => Element.FallingBear),
        .. Spawns.Where(spawn => spawn.Key is ['Y', _]).Select(_ => Element.FallingCookie),
    ];

    /// <summary>Equal for two levels that start with the same things in the same places, however many layers they have.</summary>
    public string Layout =>
        $"{Width} " + string.Join(' ', Cells.Select(cell => this[cell].IsHole ? "-" : string.Join('+', this[cell].Elements)));

    /// <summary>Beyond the board there are only closed holes.</summary>
    public Tile this[Cell cell] => (uint)cell.Row < Height && (uint)cell.Col < Width ? tiles[cell.Row, cell.Col] : Outside;

    public static IEnumerable<Cell> Area(Cell topLeft, int width, int height) =>
        Enumerable.Range(0, width * height).Select(index => topLeft + new Cell(-(index / width), index % width));

    public Cell Mirror(Cell cell) => cell with { Col = Width - 1 - cell.Col };

    /// <summary>Where a piece falls to from a cell, past open holes or through a portal. Null at a dead end.</summary>
    public Cell? Below(Cell cell)
    {
        if (this[cell].Portal is ['B', .. var number])
            return Cells.Where(exit => this[exit].Portal == "A" + number).Cast<Cell?>().FirstOrDefault();

        do
            cell += new Cell(-1, 0);
        while (this[cell].Floor == "W");
        return this[cell].IsHole ? null : cell;
    }

    /// <summary>The cells that new pieces get to at the start, by falling and by sliding off what is in their way.</summary>
    public HashSet<Cell> FedCells()
    {
        var entries = Enumerable.Range(0, Width).Select(col => Below(new Cell(Height, col))).OfType<Cell>();
        return Flood(
            entries.Where(cell => this[cell].Floor != "E"),
            cell => [Below(cell) ?? cell, cell + new Cell(-1, -1), cell + new Cell(-1, 1)],
            tile => !tile.IsFixed);
    }

    /// <summary>The playable cells that steps lead to from the given ones, over tiles that are open.</summary>
    public HashSet<Cell> Flood(IEnumerable<Cell> starts, Func<Cell, IEnumerable<Cell>> steps, Func<Tile, bool> isOpen)
    {
        var reached = new HashSet<Cell>();
        var waiting = new Queue<Cell>(starts);
        while (waiting.TryDequeue(out var cell))
        {
            if (this[cell].IsHole || !isOpen(this[cell]) || !reached.Add(cell))
                continue;
            foreach (var next in steps(cell))
                waiting.Enqueue(next);
        }
        return reached;
    }
}
