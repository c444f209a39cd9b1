namespace Sugarsail.Game;

/// <summary>A row of the table of floors.</summary>
/// <param name="IsHole">No piece rests here, and the cell is not drawn.</param>
/// <param name="TakesFalls">Pieces fall in from the cell above; through the cell, if it is a hole.</param>
public readonly record struct FloorRow(bool IsHole, bool TakesFalls)
{
    public static FloorRow Of(string key) => ParsedRows.Get(key, static key =>
    {
        var cells = DataGameFloor.Instance.GetContentByKey(key);
        return new FloorRow(cells[GameFloorType.isnull] == "Y", cells[GameFloorType.ismovedown] == "Y");
    });
}
