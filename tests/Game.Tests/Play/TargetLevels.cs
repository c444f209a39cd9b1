using System.Text.Json;

namespace Sugarsail.Game.Tests;

/// <summary>One small level for each kind of target.</summary>
internal static class TargetLevels
{
    public const int Honey = 1, Penguins = 2, Cherries = 3, Waffles = 4, Bears = 5, Strawberries = 6, Fish = 7, Bread = 8;

    public const int OneStar = 1000, TwoStars = 4000, ThreeStars = 20000;

    /// <summary>Rows from the top: "." is a random candy, and <see cref="Cells"/> explains the other signs.</summary>
    private static readonly (string Key, int Count, string Rows)[] Sketches =
    [
        ("", 0, "OOOOOO OOOOOO OO..OO OOOOOO OOOOOO OOOOOO"),
        ("", 0, "...... ...... .PI... ....p. ...... ......"),
        ("", 0, "...... ...... .J..J. ...... ...... ......"),
        ("H", 2, "...... ...... ...... ..W... ...... ......"),
        ("S4", 2, "...... ...... ...... .S..S. ..S... ......"),
        ("CM", 3, "...... ...... ...... ...... ..12.. ..34.."),
        ("YU1", 2, "...... ...... ...... .Y..Y. ..Y... ......"),
        ("MB", 2, "...... ...... ...... ...... ...... .T..T."),
    ];

    private static readonly Dictionary<char, Cell> Cells = new()
    {
        ['.'] = new(),
        ['O'] = new(Down: "D"),
        ['I'] = new(Down: "ICE1"),
        ['p'] = new(Down: "ICE1", Collect: "I1"),
        ['P'] = new(Down: "ICE1", Collect: "I2_2"),
        ['J'] = new("J#@#0", Top: "A1"),
        ['W'] = new("H#@#0"),
        ['S'] = new("S4#@#0"),
        ['Y'] = new("YU1#@#0"),
        ['T'] = new("MB#@#0"),
        ['1'] = new("CM#1#0"),
        ['2'] = new("CM#2#0"),
        ['3'] = new("CM#3#0"),
        ['4'] = new("CM#4#0"),
    };

    public static string Json(int kind, int moves)
    {
        var (key, count, sketch) = Sketches[kind - 1];
        string[] rows = sketch.Split(' ');
        return JsonSerializer.Serialize(new
        {
            Objective = new { imove = moves, levelTpye = kind, target = new[] { new Dictionary<string, int> { [key] = count } } },
            iDownCollectIndex = kind == Waffles ? 1 : 0,
            levelMasteryScore1 = OneStar,
            levelMasteryScore2 = TwoStars,
            levelMasteryScore3 = ThreeStars,
            gemSpawnChance = new { A = 1, B = 1, C = 1, D = 1, E = 1 },
            board = new
            {
                visibleSize = new { width = rows[0].Length, height = rows.Length },
                floor = Layer(_ => "X#0#1"),
                obj = Layer(cell => cell.Piece),
                top = Layer(cell => cell.Top),
                down = Layer(cell => cell.Down),
                collect = Layer(cell => cell.Collect),
                chuansong = Layer(_ => "N"),
            },
        });

        IEnumerable<IEnumerable<string>> Layer(Func<Cell, string> code) => rows.Select(row => row.Select(sign => code(Cells[sign])));
    }

    private sealed record Cell(string Piece = "@#@#0", string Top = "N", string Down = "N", string Collect = "N");
}
