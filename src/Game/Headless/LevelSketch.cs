using System.Text.Json;

namespace Sugarsail.Game;

/// <summary>
/// A level drawn in a few lines, for tests and exhibits. Rows run from the top and end at a line break or "/".
/// A cell is one or more of these, joined by "+":
/// "." a random candy; a piece key such as "A" or "CM#2"; a special such as "A~h" (h, v, t for a bomb, f for a square);
/// "^B1" a cover; "_ICE2" an under-tile; "*I4" a collectable; ":N" a floor; "&gt;1" a portal's entrance and "&lt;1" its exit.
/// </summary>
public sealed record LevelSketch(string Rows)
{
    private const string SkillSigns = "hvtf";

    public int Moves { get; init; } = 50;

    /// <summary>Unless this is set, the target is one that can't be met.</summary>
    public (int Kind, string Key, int Count) Target { get; init; } = (5, "MB", 99);

    public int CollectRows { get; init; }

    /// <summary>The keys that spawn, with equal weights.</summary>
    public string Spawns { get; init; } = "A B C D E F";

    /// <summary>Makes this the level of a number in a headless game, with no tutorial and no preset queue.</summary>
    public void Install(HeadlessHost host, int level)
    {
        host.Texts["Data/Level/lv" + level] = ToJson();
        host.Texts["Data/CandyList/lv" + level] = host.Texts[GameGuideManage.PathOf(level)] = null;
    }

    public string ToJson()
    {
        var cells = Rows.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split('+')).ToList())
            .ToList();
        return JsonSerializer.Serialize(new
        {
            Objective = new
            {
                imove = Moves,
                levelTpye = Target.Kind,
                target = new[] { new Dictionary<string, int> { [Target.Key] = Target.Count } },
            },
            iDownCollectIndex = CollectRows,
            levelMasteryScore1 = 1000,
            levelMasteryScore2 = 4000,
            levelMasteryScore3 = 20000,
            gemSpawnChance = Spawns.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(key => key, _ => 100),
            board = new
            {
                visibleSize = new { width = cells[0].Count, height = cells.Count },
                floor = Layer(cell => (After(':', cell) ?? (After('<', cell) is null ? "X" : "E")) + "#0#1"),
                top = Layer(cell => After('^', cell)),
                obj = Layer(cell => PieceCode(Array.Find(cell, part => char.IsLetter(part[0])))),
                down = Layer(cell => After('_', cell)),
                chuansong = Layer(cell => After('<', cell) is { } exit ? "A#" + exit : After('>', cell)?.Insert(0, "B#")),
                collect = Layer(cell => After('*', cell)),
            },
        });

        IEnumerable<IEnumerable<string>> Layer(Func<string[], string?> code) =>
            cells.Select(row => row.Select(cell => code(cell) ?? LevelManage.NoneKey));
    }

    private static string? After(char sign, string[] cell) => Array.Find(cell, part => part[0] == sign)?[1..];

    private static string PieceCode(string? piece) => piece?.Split('~') switch
    {
        [var key, var sign] => $"{key}#@#{SkillSigns.IndexOf(sign[0]) + 1}",
        [var key] => key.Contains('#') ? key + "#0" : key + "#@#0",
        _ => "@#@#0",
    };
}
