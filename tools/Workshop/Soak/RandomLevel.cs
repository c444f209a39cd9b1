/*
 * Builds the JSON text of a random level from one seed. Make draws a sub-seed, lets Sketch fill a
 * grid of cell texts, and starts again with the next sub-seed until LevelFile accepts the result.
 * The order inside Sketch matters: portals and cakes need cells that are still plain, so they go
 * first, and the "^" and "_" elements go last because they may stack on what is already there.
 */
namespace Sugarsail.Workshop;

/// <summary>A valid but senseless level, with every kind of element thrown together, for finding faults.</summary>
public sealed class RandomLevel
{
    /// <summary>A cell of a <see cref="LevelSketch"/> with nothing but a random candy.</summary>
    private const string Plain = ".";

    private const int Moves = 20;

    private static readonly string[] Colours = ["A", "B", "C", "D", "E", "F"];
    private static readonly string[] TargetKeys = ["D", "I1", "J", "H", "S4", "CM", "YU1", "MB"];
    /// <summary>
    /// Sketch places J and CM in forms of their own, such as "J+^A2" and "CM#1", so they are not
    /// drawn bare from here.
    /// </summary>
    private static readonly string[] Objects = [.. Enum.GetNames<GameObjKey>().Except([.. Colours, "J", "CM"])];

    private readonly Rng rng;
    private readonly int width, height;

    /// <summary>Rows from the top.</summary>
    private readonly string[][] cells;

    private RandomLevel(int seed)
    {
        rng = new Rng(seed);
        (width, height) = (rng.Range(5, 10), rng.Range(5, 10));
        cells = [.. Enumerable.Range(0, height).Select(_ => Enumerable.Repeat(Plain, width).ToArray())];
    }

    /// <summary>The text of the level with this seed. Consecutive seeds go through the kinds of target.</summary>
    public static string Make(int seed)
    {
        // Reading a level file takes a running game, for its tables.
        using var host = new HeadlessHost(SugarsailGame.Definition).Start();
        for (var seeds = new Rng(seed); ;)
        {
            // The kind comes from the caller's seed, so a retry keeps it: seed 10 gives (10 & 7) +
            // 1 = 3, target key J. The mask holds it within 1 to 8, even for a negative seed.
            string text = new RandomLevel(seeds.Range(0, int.MaxValue)).Sketch(kind: (seed & 7) + 1).ToJson();
            try
            {
                // Parsing serves only as a check, and its result is dropped.
                LevelFile.Parse("random", text);
                return text;
            }
            catch (LevelFileException)
            {
                // Its portals loop.
            }
        }
    }

    private LevelSketch Sketch(int kind)
    {
        string targetKey = TargetKeys[kind - 1];
        // Counting down gives each portal its own number, from 3 at most to 1.
        for (int portal = rng.Range(0, 4); portal > 0; portal--)
            AddPortal(portal);
        for (int cake = targetKey == "CM" ? 6 : rng.Range(0, 2); cake > 0; cake--)
            AddCake();

        Scatter(7, () => ":" + rng.Pick(["N", "N", "W", "W", "E", "K"]));
        Scatter(10, () => rng.Pick(Objects));
        Scatter(8, () => rng.Range(0, 5) == 0 ? "G" : $"{rng.Pick(Colours)}~{rng.Pick(["h", "v", "t", "f"])}");
        Scatter(3, () => $"J+^A{rng.Range(1, 5)}");
        Scatter(3, () => $"*I1+_ICE{rng.Range(1, 5)}");
        if (Objects.Contains(targetKey))
            Scatter(5, () => targetKey);
        Scatter(8, () => "^" + rng.Pick(Enum.GetNames<GameTopKey>()), onPieces: true);
        Scatter(12, () => "_" + rng.Pick(["D", "D", "ICE1", "ICE2", "ICE3", "ICE4"]), onPieces: true);

        string spawnedObject = rng.Range(0, 4) == 0 ? rng.Pick(["S1", "S3", "Y1", "Y2", "MFG2"]) : "";
        return new LevelSketch(string.Join('/', cells.Select(row => string.Join(' ', row))))
        {
            Moves = Moves,
            Target = (kind, targetKey, rng.Range(2, 9)),
            CollectRows = targetKey == "H" ? rng.Range(1, 4) : 0,
            Spawns = $"{string.Join(' ', Colours.Take(rng.Range(4, 7)))} {spawnedObject}",
        };
    }

    private (int Row, int Col) AnyCell() => (rng.Range(0, height), rng.Range(0, width));

    /// <summary>
    /// A position off the grid yields null and so counts as not free, which lets callers ask about
    /// neighbours without checking the edges.
    /// </summary>
    private bool IsFree(int row, int col) => cells.ElementAtOrDefault(row)?.ElementAtOrDefault(col) == Plain;

    /// <summary>Tries up to so many random cells.</summary>
    private void Scatter(int most, Func<string> element, bool onPieces = false)
    {
        // Range leaves out its upper bound, hence the + 1. A try that hits an unsuitable cell is
        // spent, not repeated.
        for (int count = rng.Range(1, most + 1); count > 0; count--)
        {
            var (row, col) = AnyCell();
            // Appending turns "." into ".+G", which is no longer free, so only onPieces calls can
            // add further layers to it.
            if (IsFree(row, col) || (onPieces && cells[row][col][0] != ':'))
                cells[row][col] += "+" + element();
        }
    }

    /// <summary>The exit lies under a hole, and the entrance over one.</summary>
    private void AddPortal(int number)
    {
        var (exit, entrance) = (AnyCell(), AnyCell());
        if (exit == entrance || !IsFree(exit.Row, exit.Col) || !IsFree(entrance.Row, entrance.Col))
            return;

        (cells[exit.Row][exit.Col], cells[entrance.Row][entrance.Col]) = ($"<{number}", $">{number}");
        // Both portal cells are written by now, so a hole can't overwrite either of them when they
        // are neighbours.
        if (IsFree(exit.Row - 1, exit.Col))
            cells[exit.Row - 1][exit.Col] = ":N";
        if (IsFree(entrance.Row + 1, entrance.Col))
            cells[entrance.Row + 1][entrance.Col] = ":N";
    }

    private void AddCake()
    {
        var (row, col) = AnyCell();
        // Parts 0 to 3 run row by row through a 2 by 2 square: part 2 is one row down in the same
        // column. Unless all four cells are free, nothing is placed.
        var parts = Enumerable.Range(0, 4).Select(part => (Row: row + part / 2, Col: col + part % 2)).ToList();
        if (!parts.TrueForAll(part => IsFree(part.Row, part.Col)))
            return;

        foreach (var (index, part) in parts.Index())
            cells[part.Row][part.Col] = $"CM#{index + 1}";
    }
}
