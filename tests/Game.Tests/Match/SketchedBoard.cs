namespace Sugarsail.Game.Tests;

/// <summary>
/// Base of the tests that compare whole boards, written one letter a cell, with the rows from the top and separated by spaces.
/// A to F are candies, G the colour ball, h v t f red specials, H a waffle, z a wafer, y a line-stopping cookie, . an empty
/// cell, # a closed hole, o a hole that pieces fall through, ^ a portal's entrance and * its exit, which holds an F.
/// </summary>
public abstract class SketchedBoard : BoardTest
{
    protected const int Moves = 10;

    protected static int MovesLeft => LevelManage.Instance.iMove;

    /// <summary>The pieces as they stand now. Every cell without one is a dot.</summary>
    protected string Pieces => string.Join(' ', Enumerable.Range(0, Board.Rows - (Spawns is null ? 1 : 0)).Reverse()
        .Select(row => string.Concat(Enumerable.Range(0, Board.Cols).Select(col => LetterOf(Board.GetCandy(row, col))))));

    /// <summary>The keys that fall in. Without any, the board is sealed.</summary>
    protected string? Spawns { get; set; }

    protected int ExitRows { get; set; }

    protected void Play(string letters)
    {
        string rows = string.Join('/', letters.Split(' ').Select(row => string.Join(' ', row.Select(CellOf))));
        var level = Spawns is null ? Sealed(rows) : new LevelSketch(rows) { Spawns = Spawns };
        Play(level with { Moves = Moves, CollectRows = ExitRows });
    }

    /// <summary>Drags a piece in a direction, and returns one frame after the game has seen the drag.</summary>
    protected void Drag(int row, int col, int rows, int cols, float pixels = 60) =>
        Host.Drag(PointAt(row, col), PointAt(row, col) + new Vector2(cols, rows) * pixels, frames: 1);

    protected void Swap(int row, int col, int rows, int cols) => Swap((row, col), (row + rows, col + cols));

    private static string CellOf(char letter) => letter switch
    {
        '#' => ":N",
        'o' => ":W",
        '.' => ":K",
        '^' => ":K+>1",
        '*' => "F+<1",
        'h' or 'v' or 't' or 'f' => $"A~{letter}",
        'z' or 'y' => $"{char.ToUpperInvariant(letter)}1",
        _ => letter.ToString(),
    };

    private static char LetterOf(Candy? piece) => piece switch
    {
        null => '.',
        { IsSpecial: true } => "fhvtG"[piece.nowSkillType - SkillType.SkillF],
        { key: "Z1" or "Y1" } => char.ToLowerInvariant(piece.key[0]),
        _ => piece.key[0],
    };
}
