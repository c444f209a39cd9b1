namespace Sugarsail.Workshop;

/// <summary>
/// Draws a level from motifs: an outline, the target, obstacles around it, and perhaps a few specials. The same level and
/// attempt give the same design. Toughness adds layers and raises quotas, and changes nothing else.
/// </summary>
internal sealed partial class Composer
{
    public const int Toughest = 6;

    /// <summary>An element comes up more often for this many levels after its introduction.</summary>
    private const int PracticeLevels = 12;

    private const int FewestLiveCandies = 22;

    private readonly LevelId id;
    private readonly int toughness;
    private readonly Rng rng;
    private readonly Blueprint level;

    /// <summary>The cells that the target takes up.</summary>
    private readonly HashSet<Cell> prize = [];

    private Composer(LevelId id, int attempt, int toughness)
    {
        (this.id, this.toughness, rng) = (id, toughness, new Rng(id.Index * 10_000 + attempt));
        var outline = rng.Pick(Wants(Element.Portal, 13) ? Motif.Routes : Motif.Outlines);
        level = Lay(rng.Chance(50) ? outline : outline.Mirrored(), LevelPlan.KindOf(id));
    }

    private IEnumerable<Cell> PlainCells => level.Playable.Where(cell => level[cell].IsPlain);

    /// <summary>Null when the motifs of this attempt don't go together.</summary>
    public static Blueprint? Compose(LevelId id, int attempt, int toughness)
    {
        var composer = new Composer(id, attempt, toughness);
        return composer.PlaceTarget() && composer.PlaceObstacles() && composer.Finish() ? composer.level : null;
    }

    private static Blueprint Lay(Motif outline, TargetKind kind)
    {
        var level = new Blueprint(outline.Width, outline.Height, kind);
        foreach (var cell in level.Cells)
        {
            (level[cell].Floor, level[cell].Portal) = outline.At(cell, level) switch
            {
                '#' => ("X", Tile.None),
                '.' => ("W", Tile.None),
                'x' => ("N", Tile.None),
                var end when char.IsUpper(end) => ("X", $"B#{end - 'A' + 1}"),
                var end => ("E", $"A#{end - 'a' + 1}"),
            };
        }
        return level;
    }

    private bool Finish()
    {
        var fed = level.FedCells();
        var live = PlainCells.Where(fed.Contains).ToHashSet();
        if (live.Count < FewestLiveCandies || !live.Any(corner => Blueprint.Area(corner, 4, 3).All(live.Contains)))
            return false;

        string[] colours = ChooseColours(live.Count);
        level.Spawns.InsertRange(0, colours.Select(colour => (colour, 100)));
        if (rng.Chance(22))
            PlaceSpecials(colours);
        if (rng.Chance(70))
            EmptyChambers(level.FedCells());
        return Taste.Approves(level);
    }

    /// <summary>A cramped board needs few colours to have moves, and a roomy one many to be a puzzle.</summary>
    private string[] ChooseColours(int room)
    {
        int count = room < 40 && rng.Chance(45) ? 4 : room >= 48 && rng.Chance(id.Chapter > 2 || id.IsHard ? 30 : 10) ? 6 : 5;
        return [.. rng.Shuffled(["A", "B", "C", "D", "E", "F"]).Take(count).Order(StringComparer.Ordinal)];
    }

    private void PlaceSpecials(string[] colours)
    {
        const int ColourBall = 0;
        int special = rng.Range(0, 5);
        bool isNetted = level.Elements.Contains(Element.Net);
        foreach (var (index, (cell, _)) in Fit(Motif.Spots, 1, special == ColourBall ? 2 : 4, IsFree).Index())
        {
            (level[cell].Piece, level[cell].Special) = (special == ColourBall ? "G" : colours[index], special);
            if (isNetted && special != ColourBall)
                level[cell].Cover = "B";
        }
    }

    /// <summary>What lies behind a wall starts empty, and floods with candies when the wall is broken.</summary>
    private void EmptyChambers(HashSet<Cell> fed)
    {
        const int SmallestChamber = 6;
        var sealedOff = level.Playable.Where(cell => !fed.Contains(cell) && !level[cell].IsFixed).ToList();
        if (sealedOff.Count >= SmallestChamber && sealedOff.All(cell => level[cell] is { IsPlain: true, Floor: "X" }))
            sealedOff.ForEach(cell => level[cell].Floor = "K");
    }

    private bool IsFree(Cell cell) => level[cell].IsPlain && level[cell].Portal == Tile.None;

    private bool IsNew(Element element) => !id.IsHard && id.Number - Syllabus.FirstLevelOf(element) is >= 0 and <= PracticeLevels;

    /// <summary>The weight of an element on this level.</summary>
    private int Appetite(Element element, int usual) => !Syllabus.Allows(id, element) ? 0 : IsNew(element) ? usual * 3 : usual;

    private bool Wants(Element element, int percent) => rng.Chance(Appetite(element, percent));

    private int Layers(int depth, int most) => Math.Clamp((toughness + depth + 1) / 2, 1, most);

    /// <summary>From <paramref name="least"/> at no toughness to <paramref name="most"/> at the greatest.</summary>
    private int Quota(int least, int most) => least + (most - least) * toughness / Toughest;

    /// <summary>The cells and depths of a motif that is still itself on this board, or none when there is no such motif.</summary>
    private List<(Cell Cell, int Depth)> Fit(IReadOnlyList<Motif> motifs, int fewest, int most, Func<Cell, bool> isOpen)
    {
        const float LeastKept = 0.8f;
        foreach (var motif in rng.Shuffled(motifs))
        {
            var drawn = level.Cells.Where(cell => motif.At(cell, level) != '.').ToList();
            var kept = drawn.FindAll(cell => !level[cell].IsHole && isOpen(cell));
            if (kept.Count >= Math.Max(fewest, drawn.Count * LeastKept) && kept.Count <= most)
                return kept.ConvertAll(cell => (cell, motif.At(cell, level) - '0'));
        }
        return [];
    }

    /// <summary>Every place for a block and its mirror image. A block on the middle line is its own.</summary>
    private IEnumerable<Cell[]> MirroredBlocks(int width, int height, Func<Cell, bool> isOpen) =>
        from corner in level.Cells
        let twin = level.Mirror(corner + new Cell(0, width - 1))
        where twin == corner || twin.Col >= corner.Col + width
        let corners = twin == corner ? [corner] : new[] { corner, twin }
        where corners.SelectMany(each => Blueprint.Area(each, width, height)).All(cell => !level[cell].IsHole && isOpen(cell))
        select corners;
}
