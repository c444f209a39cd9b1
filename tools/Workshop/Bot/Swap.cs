using System.Text.RegularExpressions;

namespace Sugarsail.Workshop;

/// <summary>A cell of the board. Row 0 is the bottom row.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public static readonly Cell[] Sides = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)];

    public static Cell operator +(Cell cell, Cell step) => new(cell.Row + step.Row, cell.Col + step.Col);

    public static Cell operator -(Cell cell, Cell step) => new(cell.Row - step.Row, cell.Col - step.Col);

    public int StepsTo(Cell other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col);

    public override string ToString() => $"{Row},{Col}";
}

/// <summary>A drag from one cell to its neighbour, written "row,col:row,col".</summary>
public readonly partial record struct Swap(Cell From, Cell To)
{
    /// <summary>Reads swaps separated by spaces.</summary>
    /// <exception cref="FormatException">One is malformed, or its cells are not neighbours.</exception>
    public static Swap[] ParseAll(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public override string ToString() => $"{From}:{To}";

    private static Swap Parse(string text)
    {
        if (Form().Match(text) is not { Success: true } match)
            throw new FormatException($"'{text}' is not a swap: write row,col:row,col.");

        int[] numbers = [.. match.Groups.Values.Skip(1).Select(group => Invariant.ParseInt(group.Value))];
        var swap = new Swap(new(numbers[0], numbers[1]), new(numbers[2], numbers[3]));
        return swap.From.StepsTo(swap.To) == 1 ? swap : throw new FormatException($"The cells of '{text}' are not neighbours.");
    }

    [GeneratedRegex("^([0-9]{1,3}),([0-9]{1,3}):([0-9]{1,3}),([0-9]{1,3})$")]
    private static partial Regex Form();
}
