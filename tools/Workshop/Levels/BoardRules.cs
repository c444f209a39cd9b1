/*
 * Checks a level for elements that come too early, for a target that cannot be met and for cells
 * that no piece reaches. Faults yields its findings one at a time, so a caller that stops at the
 * first fault is spared the simulated game in UnfilledCells. CanMatchAt answers a separate
 * question, about a single cell. Nothing here changes the level it is given; the simulation works
 * on a bare copy.
 */
namespace Sugarsail.Workshop;

/// <summary>What must hold of any one board, hand-made or composed.</summary>
internal static class BoardRules
{
    public const int StrawberriesPerCake = 8;

    /// <summary>The ways in which a cell can be part of a match: the top left of a line or a square, and its size.</summary>
    private static readonly (Cell Corner, int Width, int Height)[] Matches =
    [
        (new(0, 0), 3, 1), (new(0, -1), 3, 1), (new(0, -2), 3, 1),
        (new(0, 0), 1, 3), (new(1, 0), 1, 3), (new(2, 0), 1, 3),
        (new(0, 0), 2, 2), (new(0, -1), 2, 2), (new(1, 0), 2, 2), (new(1, -1), 2, 2),
    ];

    /// <summary>Lazy, with the dearest test last.</summary>
    public static IEnumerable<string> Faults(LevelId id, Blueprint level)
    {
        foreach (var element in level.Elements.Where(element => !Syllabus.Allows(id, element)))
            yield return $"{element} comes before level {Syllabus.FirstLevelOf(element)}, which introduces it";
        if (TargetFault(level) is { } fault)
            yield return fault;
        foreach (var cell in UnfilledCells(level))
            yield return $"no piece ever gets to row {cell.Row}, column {cell.Col}";
    }

    /// <summary>Whether a match can take in this cell, once all that can be cleared is gone.</summary>
    public static bool CanMatchAt(Blueprint level, Cell cell) => Matches.Any(match =>
        Blueprint.Area(cell + match.Corner, match.Width, match.Height)
            .All(member => level[member] is { IsHole: false, IsPermanent: false }));

    private static string? TargetFault(Blueprint level)
    {
        // Counts playable tiles only, since level.Tiles leaves out the holes.
        int Count(Func<Tile, bool> test) => level.Tiles.Count(test);
        var (kind, wanted, elements) = (level.Kind, level.Target.Count, level.Elements);
        // A kind that is not named here is never missing anything. Each cake takes four cells, and
        // the division drops an unfinished one: 8 cells give 2 cakes and 16 strawberries, 7 cells
        // only 8. One waffle is enough where some tile takes waffles; otherwise all that are
        // wanted must lie on the board.
        bool isMissing =
            kind == TargetKind.Honey ? !elements.Overlaps([Element.Honey, Element.HoneyJar])
            : kind == TargetKind.Penguins ? Count(tile => tile.Penguin != Tile.None) == 0
            : kind == TargetKind.Cherries ? Count(tile => tile.Piece == "J") == 0
            : kind == TargetKind.Waffles ? Count(tile => tile.Piece == "H") < (Count(tile => tile.TakesWaffles) > 0 ? 1 : wanted)
            : kind == TargetKind.Bears ? Count(tile => tile.Piece is ['S', _]) < wanted && !elements.Contains(Element.FallingBear)
            : kind == TargetKind.Strawberries ? Count(tile => tile.Piece == "CM") / 4 * StrawberriesPerCake < wanted
            : kind == TargetKind.Bread && Count(tile => tile.Piece == "MB") == 0;

        // The first test that fails gives the message, so a level with several target faults
        // reports one at a time.
        return isMissing ? "the board holds less than the target asks for"
            : Count(tile => tile is { Piece: "J", Cover: not ['A', _] }) > 0 ? "a cherry is not in jelly"
            : kind == TargetKind.Honey && Count(tile => tile.IsPermanent && tile.Under != "D") > 0 ? "a cell can never take honey"
            : Count(tile => tile.IsPermanent && tile.Under is ['I', ..]) > 0 ? "some ice can never be broken"
            : kind == TargetKind.Waffles && HasWaffleTrap(level) ? "a waffle can get to a cell that has no way down"
            : null;
    }

    private static bool HasWaffleTrap(Blueprint level)
    {
        // A waffle may go down or to either side, past all but permanent tiles. At a dead end
        // Below gives null and the cell itself stands in, which Flood drops as already reached.
        HashSet<Cell> Reach(IEnumerable<Cell> starts) => level.Flood(
            starts, cell => [level.Below(cell) ?? cell, cell + new Cell(0, -1), cell + new Cell(0, 1)], tile => !tile.IsPermanent);

        // Each cell that a waffle can get to is flooded again by itself and must lead below
        // ExitRows. With ExitRows at 1, only row 0 will do.
        return Reach(level.Playable.Where(cell => level[cell].Piece == "H" || level[cell].TakesWaffles))
            .Any(cell => !Reach([cell]).Any(end => end.Row < level.ExitRows));
    }

    /// <summary>Lets the game itself fill the board from empty, with only what stays for ever in the way.</summary>
    private static IEnumerable<Cell> UnfilledCells(Blueprint level)
    {
        // The bare level keeps the size, floors and portals. Covers and what lies under pieces are
        // not copied, so they cannot hold up the filling.
        var bare = new Blueprint(level.Width, level.Height, TargetKind.Bears) { Target = ("S4", 1) };
        bare.Spawns.AddRange("ABCDEF".Select(colour => ($"{colour}", 1)));
        foreach (var cell in level.Cells)
        {
            var tile = level[cell];
            (bare[cell].Floor, bare[cell].Portal) = (tile.Floor == "X" ? "K" : tile.Floor, tile.Portal);
            // MB stands in for whatever is permanent, so that it blocks the way, and any other
            // cell is left to a candy.
            bare[cell].Piece = tile.IsPermanent ? "MB" : Tile.AnyCandy;
        }

        // With no swaps the game only fills the board, and the fixed seed gives the same answer
        // for the same level.
        string[][] filled = new LevelRun(LevelSource.FromText(bare.ToJson())) { Swaps = [] }.Play(seed: 1).Board;
        // The board comes back with its top row first, so on one 9 high, row 8 is found at index
        // 0.
        return level.Playable.Where(cell => filled[level.Height - 1 - cell.Row][cell.Col] == "");
    }
}
