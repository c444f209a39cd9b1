namespace Sugarsail.Workshop;

/// <summary>What a player sees in one cell.</summary>
/// <param name="Colour">From 0 to 5 for a candy that can match, else −1.</param>
/// <param name="Object">The board object standing here, if any.</param>
/// <param name="Cover">The layers of jelly, crate or net.</param>
/// <param name="Anchor">For a part of a cake, its first cell.</param>
internal readonly record struct Spot(
    bool IsPlayable, bool TakesFalls, bool HasPiece, bool CanSwap, int Colour, SkillType Special, PieceRow? Object, Cell Anchor,
    int Cover, bool HasIce, bool HasHoney, bool HasPenguin)
{
    public bool IsBall => Special == SkillType.SkillC;

    /// <summary>A candy or colour ball with nothing over it: a hit removes it and reaches the tile beneath.</summary>
    public bool IsBare => HasPiece && Object is null && Cover == 0;

    /// <summary>Nothing falls past it.</summary>
    public bool IsFixed => Cover > 0 || Object is { Falls: false };
}

/// <summary>The still board as a player sees it. It knows nothing of the pieces to come.</summary>
internal sealed class BoardView
{
    private static readonly Spot Outside = new() { Colour = -1 };

    private readonly Spot[] spots;
    private readonly Dictionary<(int Row, int Col), Cell> portals = [];
    private int penguins;

    public BoardView(GameManage board)
    {
        var level = LevelManage.Instance;
        (Rows, Cols) = (board.Rows, board.Cols);
        (Target, TargetKey, ExitRows) = (TargetKind.Of(level.iLevelType), level.target.key, level.iDownCollectIndex);
        Cells = Array.ConvertAll(board.Cells, cell => new Cell(cell.Row, cell.Col));
        spots = Array.ConvertAll(Cells, cell => Look(board, cell.Row, cell.Col));

        foreach (var cell in Cells)
        {
            if (board.GetPortal(cell.Row, cell.Col) is (PortalSide.Exit, int number))
                portals[board.GetChuanSongOut(number)] = cell;
            if (board.GetCollect(cell.Row, cell.Col) is { } penguin)
                ShowPenguin(cell, penguin.key);
        }
    }

    public int Rows { get; }

    public int Cols { get; }

    public Cell[] Cells { get; }

    public TargetKind? Target { get; }

    public string TargetKey { get; }

    /// <summary>A waffle is collected in a row below this.</summary>
    public int ExitRows { get; }

    public ref readonly Spot this[Cell cell] => ref Holds(cell) ? ref spots[IndexOf(cell)] : ref Outside;

    public bool Holds(Cell cell) => (uint)cell.Row < (uint)Rows && (uint)cell.Col < (uint)Cols;

    public int IndexOf(Cell cell) => cell.Row * Cols + cell.Col;

    /// <summary>Exchanges two bare pieces, leaving the tiles where they are. Doing it again undoes it.</summary>
    public void Exchange(Swap swap)
    {
        var (first, second) = (this[swap.From], this[swap.To]);
        spots[IndexOf(swap.From)] = first with { Colour = second.Colour, Special = second.Special, Object = second.Object };
        spots[IndexOf(swap.To)] = second with { Colour = first.Colour, Special = first.Special, Object = first.Object };
    }

    /// <summary>Where a piece goes when it falls straight on, through a portal or past open holes. Null at a dead end.</summary>
    public Cell? Below(Cell cell)
    {
        var below = cell with { Row = cell.Row - 1 };
        while (this[below] is { IsPlayable: false, TakesFalls: true })
            below = below with { Row = below.Row - 1 };
        return portals.TryGetValue((cell.Row, cell.Col), out var exit) ? exit : this[below].IsPlayable ? below : null;
    }

    /// <summary>The share of the target that is met.</summary>
    public float Progress(GameScene scene)
    {
        int done = Target == TargetKind.Honey ? spots.Count(spot => spot.HasHoney || spot.HasIce)
            : Target == TargetKind.Penguins ? scene.iTargetMaxCount - penguins
            : Target == TargetKind.Cherries ? scene.iTargetMaxCount - spots.Count(spot => spot.Object?.Key == GameObjKey.J)
            : scene.iTargetNum;
        return Math.Min(1, (float)done / Math.Max(1, scene.iTargetMaxCount));
    }

    private static Spot Look(GameManage board, int row, int col)
    {
        var (floor, piece) = (board.GetFloor(row, col)!, board.GetCandy(row, col));
        var (cover, tile) = (board.GetTop(row, col), board.GetDown(row, col));
        int part = (piece?.iIndex ?? 1) - 1;
        return new Spot(
            IsPlayable: !floor.IsNull(),
            TakesFalls: floor.isCanBeFall(),
            HasPiece: piece is not null,
            CanSwap: piece is not null && piece.IsCanDrop() && piece.IsCanChange(),
            Colour: piece?.isCanMatchRemove() == true ? piece.candyType : -1,
            Special: cover is null && piece is not null ? piece.nowSkillType : SkillType.None,
            Object: piece is { IsBoardObject: true } ? PieceRow.Of(piece.key) : null,
            Anchor: piece?.iFuction == PieceFunction.Cake ? new Cell(row + part / 2, col - part % 2) : new Cell(row, col),
            Cover: cover is null ? 0 : char.IsDigit(cover.key[^1]) ? cover.key[^1] - '0' : 1,
            HasIce: tile is not null && !tile.isAffectByObj(),
            HasHoney: tile is not null && tile.isAffectByObj(),
            HasPenguin: false);
    }

    /// <summary>A penguin shows through its ice. It is anchored at its top left cell.</summary>
    private void ShowPenguin(Cell anchor, string key)
    {
        penguins++;
        var (width, height) = key switch
        {
            "I2_1" => (1, 2),
            "I2_2" => (2, 1),
            "I4" => (2, 2),
            "I6_1" => (2, 3),
            "I6_2" => (3, 2),
            "I9" => (3, 3),
            _ => (1, 1),
        };
        for (int i = 0; i < width * height; i++)
        {
            var cell = anchor + new Cell(-(i / width), i % width);
            if (Holds(cell))
                spots[IndexOf(cell)] = this[cell] with { HasPenguin = true };
        }
    }
}
