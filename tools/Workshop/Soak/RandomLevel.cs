using System.Text.Json;

namespace Sugarsail.Workshop;

/// <summary>A valid but senseless level, with every kind of element thrown together, for finding faults.</summary>
public sealed class RandomLevel
{
    private const string AnyPiece = "@#@#0";
    private const int Moves = 20;

    private static readonly string[] Colours = ["A", "B", "C", "D", "E", "F"];
    private static readonly string[] TargetKeys = ["D", "I1", "J", "H", "S4", "CM", "YU1", "MB"];
    private static readonly string[] Objects = [.. Enum.GetNames<GameObjKey>().Except([.. Colours, "J", "CM"])];

    private readonly Rng rng;
    private readonly int width, height;

    // Rows from the top, as in the file.
    private readonly string[][] floor, top, obj, down, chuansong, collect;

    private RandomLevel(int seed)
    {
        rng = new Rng(seed);
        (width, height) = (rng.Range(5, 10), rng.Range(5, 10));
        (floor, top, obj, down, chuansong, collect) = (Grid("X#0#1"), Grid("N"), Grid(AnyPiece), Grid("N"), Grid("N"), Grid("N"));
    }

    /// <summary>The text of the level with this seed.</summary>
    public static string Make(int seed)
    {
        // Random portals may loop, which the game refuses.
        for (var seeds = new Rng(seed); ;)
        {
            string text = new RandomLevel(seeds.Range(0, int.MaxValue)).Write(targetKind: (seed & 7) + 1);
            try
            {
                using var host = new HeadlessHost(SugarsailGame.Definition).Start();
                LevelFile.Parse("random", text);
                return text;
            }
            catch (LevelFileException)
            {
            }
        }
    }

    private string[][] Grid(string code) => [.. Enumerable.Range(0, height).Select(_ => Enumerable.Repeat(code, width).ToArray())];

    private string Write(int targetKind)
    {
        for (int portal = rng.Range(0, 4); portal > 0; portal--)
            AddPortal(portal);
        Scatter(7, (row, col) => floor[row][col] = $"{rng.Pick(["N", "N", "W", "W", "E", "K"])}#0#0");
        Scatter(targetKind == 6 ? 6 : 2, AddCake);
        Scatter(10, (row, col) => obj[row][col] = $"{rng.Pick(Objects)}#@#0");
        Scatter(8, (row, col) => obj[row][col] = rng.Range(0, 5) == 0 ? "G#@#0" : $"{rng.Pick(Colours)}#@#{rng.Range(1, 5)}");
        Scatter(8, (row, col) => top[row][col] = rng.Pick(Enum.GetNames<GameTopKey>()), alsoOnPieces: true);
        Scatter(3, (row, col) => (obj[row][col], top[row][col]) = ("J#@#0", $"A{rng.Range(1, 5)}"));
        Scatter(12, (row, col) => down[row][col] = rng.Pick(["D", "D", "ICE1", "ICE2", "ICE3", "ICE4"]), alsoOnPieces: true);
        Scatter(3, (row, col) => (collect[row][col], down[row][col]) = ("I1", $"ICE{rng.Range(1, 5)}"));
        if (targetKind is 4 or 5 or 7 or 8)
            Scatter(5, (row, col) => obj[row][col] = $"{TargetKeys[targetKind - 1]}#@#0");

        var weights = Colours.Take(rng.Range(4, 7)).ToDictionary(key => key, _ => 100);
        if (rng.Range(0, 3) == 0)
            weights[rng.Pick(["S1", "S3", "Y1", "Y2", "MFG2"])] = 15;
        var target = new Dictionary<string, int> { [TargetKeys[targetKind - 1]] = rng.Range(2, 9) };
        return JsonSerializer.Serialize(new
        {
            Objective = new { imove = Moves, levelTpye = targetKind, target = new[] { target } },
            iDownCollectIndex = targetKind == 4 ? rng.Range(1, 4) : 0,
            levelMasteryScore1 = 1000,
            levelMasteryScore2 = 20000,
            levelMasteryScore3 = 50000,
            gemSpawnChance = weights,
            board = new { visibleSize = new { width, height }, floor, top, obj, down, chuansong, collect },
        });
    }

    /// <summary>Tries up to so many random cells.</summary>
    private void Scatter(int most, Action<int, int> place, bool alsoOnPieces = false)
    {
        for (int count = rng.Range(1, most + 1); count > 0; count--)
        {
            var (row, col) = (rng.Range(0, height), rng.Range(0, width));
            if (IsFree(row, col) || (alsoOnPieces && floor[row][col][0] == 'X' && obj[row][col][0] != 'J' && collect[row][col] == "N"))
                place(row, col);
        }
    }

    private bool IsFree(int row, int col) =>
        row < height && col < width && floor[row][col][0] == 'X' && obj[row][col] == AnyPiece && chuansong[row][col] == "N";

    private void AddPortal(int number)
    {
        var (exitRow, exitCol) = (rng.Range(0, height - 1), rng.Range(0, width));
        var (row, col) = (rng.Range(1, height), rng.Range(0, width));
        if ((row, col) == (exitRow, exitCol) || !IsFree(row, col) || !IsFree(exitRow, exitCol))
            return;

        (floor[exitRow][exitCol], chuansong[exitRow][exitCol], chuansong[row][col]) = ("E#0#1", $"A#{number}", $"B#{number}");
        if (exitRow > 0 && IsFree(exitRow - 1, exitCol))
            floor[exitRow - 1][exitCol] = "N#0#0";
        if (IsFree(row + 1, col))
            floor[row + 1][col] = "N#0#0";
    }

    private void AddCake(int row, int col)
    {
        var parts = Enumerable.Range(0, 4).Select(part => (Row: row + part / 2, Col: col + part % 2)).ToList();
        if (!parts.TrueForAll(part => IsFree(part.Row, part.Col)))
            return;

        foreach (var (index, part) in parts.Index())
            obj[part.Row][part.Col] = $"CM#{index + 1}#0";
    }
}
