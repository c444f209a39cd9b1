/*
 * Puts a level's target on its freshly laid board, with one method for each target kind. Compose
 * runs PlaceTarget first, while the cells are still free of obstacles. Each method draws cells
 * through Fit or MirroredBlocks, writes codes on their tiles and sets level.Target to a code and a
 * count. Cells that pass through Claim are also kept in prize, which the penguin and cake rules
 * read back. A false result makes Compose give up the attempt, so a method may leave the board
 * half painted when it fails.
 */
namespace Sugarsail.Workshop;

internal sealed partial class Composer
{
    private bool PlaceTarget() =>
        level.Kind == TargetKind.Honey ? PlaceHoney()
        : level.Kind == TargetKind.Penguins ? PlacePenguins()
        : level.Kind == TargetKind.Cherries ? PlaceCherries()
        : level.Kind == TargetKind.Waffles ? PlaceWaffles()
        : level.Kind == TargetKind.Bears ? PlaceBears()
        : level.Kind == TargetKind.Strawberries ? PlaceCakes()
        : level.Kind == TargetKind.Fish ? PlaceFish()
        : PlaceToasters();

    /// <summary>
    /// Fit returns an empty list when no motif suits the board, and that comes out here as false.
    /// </summary>
    private bool Claim(List<(Cell Cell, int Depth)> places, Action<Tile, int> put)
    {
        prize.UnionWith(places.Select(place => place.Cell));
        return Paint(places, put);
    }

    private bool Paint(List<(Cell Cell, int Depth)> places, Action<Tile, int> put)
    {
        foreach (var (cell, depth) in places)
            put(level[cell], depth);
        return places.Count > 0;
    }

    private bool CanMatchAt(Cell cell) => BoardRules.CanMatchAt(level, cell);

    private bool PlaceHoney()
    {
        level.Target = ("D", level.Playable.Count());
        // Jars are painted and not claimed, so they stay out of prize. The result is dropped, as a
        // board without jars is still good.
        if (Wants(Element.HoneyJar, 35))
            Paint(Fit(Motif.Spots, 2, 4, IsFree), (tile, _) => tile.Piece = $"MFG{Layers(1, 2)}");
        return level.Playable.All(CanMatchAt)
            && Claim(Fit(rng.Chance(50) ? Motif.Walls : Motif.Fields, 5, 18, IsFree), (tile, _) => tile.Under = "D");
    }

    private bool PlacePenguins()
    {
        const int MostPenguins = 8;
        Claim(Fit(Motif.Fields, 14, 42, CanMatchAt), (tile, depth) => tile.Under = $"ICE{Layers(depth, 4)}");

        // The big ones go first, while there is room.
        var sizes = rng.Shuffled(Blueprint.PenguinSizes.Where(size => size.Key != "I9")).Take(3)
            .Concat(Wants(Element.GiantPenguin, 30) ? Blueprint.PenguinSizes.Where(size => size.Key == "I9") : [])
            .OrderByDescending(size => size.Value.Width * size.Value.Height);
        // The vacant cells start as a copy of the ice and shrink with each penguin, so penguins
        // can't overlap while prize keeps all the ice.
        var (vacant, penguins) = (prize.ToHashSet(), 0);
        foreach (var (key, (width, height)) in sizes.SelectMany(size => Enumerable.Repeat(size, rng.Range(1, 3))))
        {
            var places = MirroredBlocks(width, height, vacant.Contains).ToList();
            // Room is kept for a mirrored pair, so at 7 penguins even a single one on the middle
            // line is passed over.
            if (places.Count == 0 || penguins + 2 > MostPenguins)
                continue;

            foreach (var corner in rng.Pick(places))
            {
                level[corner].Penguin = key;
                vacant.ExceptWith(Blueprint.Area(corner, width, height));
                penguins++;
            }
        }
        level.Target = ("I1", penguins);
        // Penguins must hide at least half of the ice: of 21 cells, at most 10 may stay vacant.
        return penguins > 0 && vacant.Count <= prize.Count / 2;
    }

    private bool PlaceCherries()
    {
        var jelly = Fit(rng.Chance(75) ? Motif.Fields : Motif.Walls, 8, 32, IsFree);
        Claim(jelly, (tile, depth) => tile.Cover = $"A{Layers(depth, 4)}");

        // The second pattern uses the smaller column of a cell and its mirror image. Both then get
        // the same answer, and the pattern stays symmetrical on boards of even width too.
        var cherries = rng.Pick<Predicate<(Cell Cell, int Depth)>>(
        [
            place => place.Depth == 2,
            place => (place.Cell.Row + Math.Min(place.Cell.Col, level.Mirror(place.Cell).Col)) % 2 == 0,
            _ => true,
        ]);
        level.Target = ("J", jelly.FindAll(cherries).Count);
        return Paint(jelly.FindAll(cherries), (tile, _) => tile.Piece = "J") && level.Target.Count is >= 4 and <= 20;
    }

    /// <summary>Waffles start at the head of columns that lead straight to the exit.</summary>
    private bool PlaceWaffles()
    {
        const int ShortestWay = 6;
        level.ExitRows = 1;
        // Row 0 is the bottom, so looking below row Height finds a column's highest cell. The
        // flood only goes down, and a cell with nothing below it yields itself, which ends the
        // way.
        var heads = (
            from col in Enumerable.Range(0, level.Width)
            let head = level.Below(new Cell(level.Height, col))
            where head is { } cell && level[cell].Floor == "X"
            let way = level.Flood([head.Value], cell => [level.Below(cell) ?? cell], _ => true)
            where way.Count >= ShortestWay && way.Any(cell => cell.Row == 0)
            select head.Value).ToList();
        if (heads.Count == 0 || level.Playable.Any(cell => cell.Row == 0 && level[cell].Portal != Tile.None))
            return false;

        // Intersect drops mirror images that are not heads themselves, and counts a head on the
        // middle line once.
        var starts = rng.Shuffled(heads).Take(rng.Range(1, 3))
            .SelectMany(head => new[] { head, level.Mirror(head) }).Intersect(heads).ToList();
        starts.ForEach(cell => level[cell].Piece = "H");
        heads.ForEach(cell => level[cell].TakesWaffles = true);
        // The quota adds 0 at no toughness, 1 at toughness 3 and 2 at 6. A lone waffle with
        // nothing added fails below.
        level.Target = ("H", starts.Count + Quota(0, 2));
        return level.Target.Count > 1;
    }

    private bool PlaceBears()
    {
        bool isFalling = Wants(Element.FallingBear, 30);
        var bears = Fit(isFalling || rng.Chance(50) ? Motif.Walls : Motif.Fields, isFalling ? 4 : 8, isFalling ? 10 : 22, IsFree);
        // Falling bears raise the count beyond those on the board: at toughness 3 by 4 + 10 * 3 /
        // 6 = 9.
        level.Target = ("S4", bears.Count + (isFalling ? Quota(4, 14) : 0));
        if (isFalling)
            level.Spawns.Add(($"S{5 - Layers(0, 3)}", 45));

        bool isInJelly = !isFalling && rng.Chance(30);
        return Claim(bears, (tile, depth) =>
        {
            // The number falls as layers rise. Toughness 3 at depth 1 gives three layers and S2,
            // while one layer gives S4, the code in the target.
            tile.Piece = $"S{5 - Layers(depth + 1, 4)}";
            tile.Cover = isInJelly && depth == 2 ? "A1" : Tile.None;
        });
    }

    /// <summary>Cakes keep a cell apart or stand flush, and stay out of the top rows.</summary>
    private bool PlaceCakes()
    {
        int cakes = 0;
        for (int pairs = rng.Range(1, 4); pairs > 0; pairs--)
        {
            // Places are sought anew for each pair, because the cakes already set take up cells
            // and limit the lines that are left.
            var places = MirroredBlocks(2, 2, cell => IsFree(cell) && cell.Row < level.Height - 2)
                .Where(corners => IsInLine(corners[0])).ToList();
            foreach (var corner in places.Count > 0 ? rng.Pick(places) : [])
            {
                var quarters = Blueprint.Area(corner, 2, 2).Select((cell, index) => (cell, index + 1));
                Claim([.. quarters], (tile, part) => (tile.Piece, tile.Part) = ("CM", $"{part}"));
                cakes++;
            }
        }
        level.Target = ("CM", cakes * BoardRules.StrawberriesPerCake);
        return cakes >= 2;

        // Part 1 stands for a whole cake. Beside a cake at column 3, corners at columns 2 and 4
        // are refused on any row, while 3, 5 and 6 pass.
        bool IsInLine(Cell corner) => prize.Where(cell => level[cell].Part == "1")
            .All(other => Math.Abs(other.Row - corner.Row) != 1 && Math.Abs(other.Col - corner.Col) != 1);
    }

    /// <summary>The refill brings the rest of the tins.</summary>
    private bool PlaceFish()
    {
        var tins = Fit(rng.Chance(75) ? Motif.Walls : Motif.Spots, 4, 10, IsFree);
        // Decoys are the tins of depth 1, whose number goes up by 3, as from YU1 to YU4. A tin of
        // depth 2 must exist, or all would be decoys.
        bool hasDecoys = rng.Chance(40) && tins.Exists(tin => tin.Depth == 2);
        level.Target = ("YU1", tins.Count + Quota(2, 14));
        return Claim(tins, (tile, depth) => tile.Piece = $"YU{Layers(depth, 3) + (hasDecoys && depth == 1 ? 3 : 0)}");
    }

    private bool PlaceToasters()
    {
        var toasters = Fit(Motif.Spots, 2, 5, IsFree);
        // Three toasters at toughness 3 give (4 + 8 * 3 / 6) * 4 = 32.
        level.Target = ("MB", Quota(4, 12) * (toasters.Count + 1));
        return Claim(toasters, (tile, _) => tile.Piece = "MB");
    }
}
