namespace Sugarsail.Workshop;

internal sealed partial class Composer
{
    private const int MostElements = 4;

    /// <summary>A target of fewer cells leaves the board bare without a second obstacle.</summary>
    private const int SmallTarget = 8;

    /// <summary>How often each is chosen, against the others.</summary>
    private static readonly (Element Element, int Weight)[] Obstacles =
    [
        (Element.Wafer, 22),
        (Element.Crate, 20),
        (Element.Jelly, 10),
        (Element.Net, 13),
        (Element.Cookie, 12),
        (Element.Daisy, 7),
        (Element.Tulip, 5),
        (Element.MagicBall, 6),
        (Element.FallingCookie, 4),
    ];

    private bool PlaceObstacles()
    {
        int count = rng.Pick<int>(id.Chapter == 1 && !id.IsHard ? [1, 1, 2] : [1, 2, 2, 2, 3]);
        count = Math.Min(Math.Max(count, prize.Count < SmallTarget ? 2 : 1), MostElements - level.Elements.Count);

        // The first gives the board its structure, so it must be there, and be more than a garnish.
        if (!PlaceObstacle(ChooseObstacle(Element.MagicBall, Element.FallingCookie)))
            return false;
        for (int i = 1; i < count; i++)
            PlaceObstacle(ChooseObstacle());
        return true;
    }

    private Element ChooseObstacle(params Element[] barred)
    {
        var taken = level.Elements.Select(element => element == Element.IronCrate ? Element.Crate : element).Union(barred).ToList();
        return rng.PickWeighted(Obstacles, each => taken.Contains(each.Element) ? 0 : Appetite(each.Element, each.Weight)).Element;
    }

    private bool PlaceObstacle(Element element)
    {
        switch (element)
        {
            case Element.Wafer:
                return Paint(Barrier(24), (tile, depth) => tile.Piece = $"Z{Layers(depth - 1, 4)}");
            case Element.Crate:
                int iron = Wants(Element.IronCrate, 20) ? 2 : 0;
                return Paint(Barrier(24), (tile, depth) => tile.Cover = $"B{Layers(depth - 1, 3) + (depth == 2 ? iron : 0)}");
            case Element.Jelly:
                return Paint(Barrier(20), (tile, depth) => tile.Cover = $"A{Layers(depth - 1, 4)}");
            case Element.Net:
                return Paint(Fit(Motif.Walls, 4, 14, IsSpare), (tile, _) => tile.Cover = "B");
            case Element.Cookie:
                return Paint(Barrier(16), (tile, depth) => tile.Piece = $"Y{Layers(depth - 1, 2)}");
            case Element.Daisy or Element.Tulip:
                return PlacePots(bloom: element == Element.Daisy ? 5 : 10);
            case Element.MagicBall:
                return PlaceMagicBalls();
            default:
                level.Spawns.Add(("Y1", 30));
                return true;
        }
    }

    /// <summary>A bed goes all at once when a pot in it has bloomed, so pots stand in beds.</summary>
    private bool PlacePots(int bloom)
    {
        var pots = Barrier(18);
        var bed = pots.Select(pot => pot.Cell).ToHashSet();
        return bed.All(pot => Cell.Sides.Any(side => bed.Contains(pot + side)))
            && Paint(pots, (tile, depth) => tile.Piece = $"SJ{bloom + 1 - Layers(depth + 1, 5)}");
    }

    private bool PlaceMagicBalls() =>
        Paint(Fit(Motif.Spots, 1, 2, cell => IsSpare(cell) && level[cell].Under == Tile.None), (tile, _) =>
            (tile.Piece, tile.Under) = ("MQ", level.Kind == TargetKind.Honey ? "D" : Tile.None));

    /// <summary>Obstacles may lie on ice, but they leave the first honey in the open.</summary>
    private bool IsSpare(Cell cell) => IsFree(cell) && level[cell].Under != "D";

    /// <summary>A shell around the target, a wall or a field.</summary>
    private List<(Cell Cell, int Depth)> Barrier(int most)
    {
        const int Fewest = 4;
        var shell = Shell(withCorners: rng.Chance(50));
        bool isShellWhole = shell.Count >= Fewest && shell.Count <= most && shell.TrueForAll(place => IsSpare(place.Cell));
        return rng.Chance(40) && isShellWhole && level.Kind != TargetKind.Honey ? shell
            : Fit(rng.Chance(65) ? Motif.Walls : Motif.Fields, Fewest, most, IsSpare);
    }

    private List<(Cell Cell, int Depth)> Shell(bool withCorners) =>
    [
        .. from cell in level.Playable.Except(prize)
           let touches = Cell.Sides.Any(side => prize.Contains(cell + side))
           where touches || (withCorners && Blueprint.Area(cell + new Cell(1, -1), 3, 3).Any(prize.Contains))
           select (cell, touches ? 2 : 1),
    ];
}
