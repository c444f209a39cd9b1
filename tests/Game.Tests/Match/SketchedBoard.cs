using System.Text.Json;

namespace Sugarsail.Game.Tests;

/// <summary>
/// Base of the tests that play a board sketched as text: rows from the top, separated by spaces, one letter a cell.
/// A to F are candies, G the colour ball, h v t f red specials, H a waffle, z a wafer, y a line-stopping cookie,
/// . an empty cell, # a closed hole, o a hole that pieces fall through, ^ a portal's entrance and * its exit.
/// </summary>
public abstract class SketchedBoard : TestGame
{
    private const string SpecialLetters = "hvtf";

    protected static CandyGameManage Board => CandyGameManage.InstanceManage;

    protected static LevelManage Level => LevelManage.Instance;

    /// <summary>The pieces as they stand now, in the form of a sketch. Every cell without one is a dot.</summary>
    protected string Pieces => string.Join(' ', Enumerable.Range(0, Board.Rows - (Refills ? 0 : 1)).Reverse()
        .Select(row => string.Concat(Enumerable.Range(0, Board.Cols).Select(col => LetterOf(Board.GetCandy(row, col))))));

    /// <summary>Otherwise a row of closed holes is laid over the sketch, so that nothing new falls in.</summary>
    protected bool Refills { get; set; }

    protected string Colours { get; set; } = "ABCDEF";

    protected int Moves { get; set; } = 10;

    protected int ExitRows { get; set; }

    /// <summary>Starts the level, in the running game if there is one, and waits for the player's turn.</summary>
    protected void Play(string sketch)
    {
        bool isRunning = Host.Texts.ContainsKey("Data/Level/lv1");
        Host.Texts["Data/Level/lv1"] = LevelText(sketch);
        Host.Texts["Data/CandyList/lv1"] = Host.Texts["Data/Guide/Guid_1"] = null;
        if (!isRunning)
            Start();
        LoadScene(ApplicationManager.GameScene);
        Host.RunUntil(() => Board.isInitGame);
        Settle();
    }

    /// <summary>Drags a piece by a number of cells, and returns two frames after the game has seen the drag.</summary>
    protected void Drag(int row, int col, int rows, int cols, float pixels = 60)
    {
        var start = Camera.Main.WorldToScreen(Board.GetCandy(row, col)!.Node.WorldPosition);
        Host.Drag(start, start + new Vector2(cols, rows) * pixels, frames: 1);
    }

    protected void Swap(int row, int col, int rows, int cols)
    {
        Drag(row, col, rows, cols);
        Settle();
    }

    protected void Settle()
    {
        int stillFrames = 0;
        Host.RunUntil(() => (stillFrames = Board.CheckNone(false) && CandyChange.Instance.isCanTouch() ? stillFrames + 1 : 0) > 3);
    }

    private static char LetterOf(Candy? piece) => piece switch
    {
        null => '.',
        { nowSkillType: SkillType.SkillC } => 'G',
        { nowSkillType: SkillType.SkillF } => 'f',
        { IsSpecial: true } => SpecialLetters[piece.nowSkillType - SkillType.SkillH],
        { key: "Z1" or "Y1" } => char.ToLowerInvariant(piece.key[0]),
        _ => piece.key[0],
    };

    private string LevelText(string sketch)
    {
        string[] rows = sketch.Split(' ');
        if (!Refills)
            rows = [new string('#', rows[0].Length), .. rows];

        string[][] Layer(Func<char, string> code) => [.. rows.Select(row => row.Select(code).ToArray())];
        return JsonSerializer.Serialize(new
        {
            Objective = new { imove = Moves, levelTpye = 5, target = new[] { new { S4 = 1 } } },
            iDownCollectIndex = ExitRows,
            levelMasteryScore1 = 1000,
            levelMasteryScore2 = 2000,
            levelMasteryScore3 = 3000,
            gemSpawnChance = Colours.ToDictionary(key => key.ToString(), _ => 100),
            board = new
            {
                visibleSize = new { width = rows[0].Length, height = rows.Length },
                floor = Layer(cell => cell switch { '#' => "N", 'o' => "W", '.' or '^' => "K", '*' => "E", _ => "X" } + "#0#0"),
                obj = Layer(cell => cell switch
                {
                    'h' or 'v' or 't' or 'f' => $"A#@#{SpecialLetters.IndexOf(cell) + 1}",
                    'z' or 'y' => $"{char.ToUpperInvariant(cell)}1#@#0",
                    '*' => "F#@#0",
                    _ => char.IsLetter(cell) && cell != 'o' ? $"{cell}#@#0" : "@#@#0",
                }),
                chuansong = Layer(cell => cell switch { '^' => "B#1", '*' => "A#1", _ => "N" }),
                top = Layer(_ => "N"),
                down = Layer(_ => "N"),
                collect = Layer(_ => "N"),
            },
        });
    }
}
