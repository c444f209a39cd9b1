namespace Sugarsail.Game;

/// <summary>The cells of a level's grids are texts whose fields are separated by "#".</summary>
public static class CellCode
{
    private const char Separator = '#';

    public static int CountFields(string cell) => cell.AsSpan().Count(Separator) + 1;

    /// <exception cref="FormatException">The cell has no such field.</exception>
    public static string Field(string cell, int index)
    {
        int position = 0;
        foreach (var field in cell.AsSpan().Split(Separator))
        {
            if (position++ == index)
                return cell[field];
        }
        throw new FormatException($"The cell \"{cell}\" has no field {index}.");
    }
}
