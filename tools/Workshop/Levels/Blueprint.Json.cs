/*
 * Turns the game's level files into blueprints and back. Parse reads the size and target first,
 * since the blueprint needs them to make its tiles, and then fills each tile from the six layers
 * of the board. ToJson writes the same layers through Grid. Rows run from the top in the file but
 * from the bottom in a blueprint, and both directions keep to that.
 */
using System.Text.Json.Nodes;

namespace Sugarsail.Workshop;

internal sealed partial class Blueprint
{
    /// <summary>Reads a level file that the game accepts.</summary>
    public static Blueprint Parse(string text)
    {
        var json = JsonNode.Parse(text)!;
        var (objective, board) = (json["Objective"]!, json["board"]!);
        var size = board["visibleSize"]!;
        // When the target lists several entries the last one is kept, and ToJson writes that one
        // alone.
        var level = new Blueprint((int)size["width"]!, (int)size["height"]!, TargetKind.Of((int)objective["levelTpye"]!)!)
        {
            Moves = (int)objective["imove"]!,
            Target = objective["target"]!.AsArray().SelectMany(Counts).LastOrDefault(("", 0)),
            ExitRows = (int)json["iDownCollectIndex"]!,
            Stars = new((int)json["levelMasteryScore1"]!, (int)json["levelMasteryScore2"]!, (int)json["levelMasteryScore3"]!),
        };
        level.Spawns.AddRange(Counts(json["gemSpawnChance"]));

        foreach (var cell in level.Cells)
        {
            // On a board 9 high, row 8 is read from the file's first line and row 0 from its
            // ninth.
            string Code(string layer) => board[layer]![level.Height - 1 - cell.Row]![cell.Col]!.ToString();
            // Floor and piece codes hold three parts split by #. The middle part of the floor is
            // not kept, and ToJson writes it as 0.
            var (tile, floor, piece) = (level[cell], Code("floor").Split('#'), Code("obj").Split('#'));
            (tile.Floor, tile.TakesWaffles) = (floor[0], floor[2] == "1");
            (tile.Cover, tile.Under, tile.Penguin, tile.Portal) = (Code("top"), Code("down"), Code("collect"), Code("chuansong"));
            // Holes keep the piece of a new tile, so what the file holds there is neither kept nor
            // parsed as a number.
            if (!tile.IsHole)
                (tile.Piece, tile.Part, tile.Special) = (piece[0], piece[1], int.Parse(piece[2]));
        }
        return level;

        static IEnumerable<(string, int)> Counts(JsonNode? counts) =>
            counts!.AsObject().Select(member => (member.Key, (int)member.Value!));
    }

    /// <summary>The level file, with one board row a line.</summary>
    public string ToJson() => $$"""
        {
        "Objective":{"imove":{{Moves}},"levelTpye":{{Kind.Number}},"target":[{"{{Target.Key}}":{{Target.Count}}}]},
        "iDownCollectIndex":{{ExitRows}},
        "levelMasteryScore1":{{Stars.One}},"levelMasteryScore2":{{Stars.Two}},"levelMasteryScore3":{{Stars.Three}},
        "gemSpawnChance":{{"{" + string.Join(',', Spawns.Select(spawn => $"\"{spawn.Key}\":{spawn.Weight}")) + "}"}},
        "board":{
        "visibleSize":{"width":{{Width}},"height":{{Height}}},
        "floor":{{Grid(tile => $"{tile.Floor}#0#{(tile.TakesWaffles ? 1 : 0)}")}},
        "obj":{{Grid(tile => $"{tile.Piece}#{tile.Part}#{tile.Special}")}},
        "top":{{Grid(tile => tile.Cover)}},
        "down":{{Grid(tile => tile.Under)}},
        "chuansong":{{Grid(tile => tile.Portal)}},
        "collect":{{Grid(tile => tile.Penguin)}}
        }
        }

        """;

    /// <summary>
    /// Cells come in reading order from the top left, so each run of Width codes is one row of the
    /// file, top row first.
    /// </summary>
    private string Grid(Func<Tile, string> code)
    {
        var rows = Cells.Select(cell => $"\"{code(this[cell])}\"").Chunk(Width).Select(row => $"\n [{string.Join(',', row)}]");
        return $"[{string.Join(',', rows)}]";
    }
}
