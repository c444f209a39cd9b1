namespace Sugarsail.Game;

/// <summary>Something that lies on a cell in one of the layers around the pieces, and never moves.</summary>
public abstract class CellTile : Component
{
    /// <summary>The row of the layer's table. A tile with several stages has a row for each.</summary>
    public string key = "";

    public int row;
    public int col;
}
