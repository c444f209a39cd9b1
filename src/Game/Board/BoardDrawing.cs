namespace Sugarsail.Game;

/// <summary>The sorting orders of the board's layers, from back to front.</summary>
public static class BoardOrder
{
    public const int Floor = 0;
    public const int Frame = 1;
    public const int ExitBar = 1;
    public const int CollectableShadow = 2;
    public const int Cake = 2;
    public const int Collectable = 3;
    public const int FirstStrawberry = 3;
    public const int UnderTile = 4;
    public const int CollectableBelt = 5;
    public const int PieceShadow = 5;
    public const int Waffle = 5;

    /// <summary>A piece's special overlay lies one order above the piece.</summary>
    public const int Piece = 6;

    public const int SelectedPiece = 7;
    public const int OverTile = 9;
    public const int Portal = 10;
    public const int CakeTopping = 11;

    /// <summary>Above the lifted pieces of a pair.</summary>
    public const int Effects = 22;

    /// <summary>Over the board and the panels around it.</summary>
    public const int GuideDim = 45;
}

/// <summary>The mask layers of the play scene.</summary>
public static class BoardMask
{
    /// <summary>The playable cells. Pieces show only inside them, so new ones slide in from behind the frame.</summary>
    public const byte Cells = 1;

    /// <summary>The cells that the tutorial points at, which its dim leaves bright.</summary>
    public const byte GuideHoles = 2;
}
