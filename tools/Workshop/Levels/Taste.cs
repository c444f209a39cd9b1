namespace Sugarsail.Workshop;

/// <summary>Tells a board that reads as a design from one whose motifs have run together into noise.</summary>
internal static class Taste
{
    /// <summary>The share of neighbouring cells that may hold different things. Symmetry makes more of it bearable.</summary>
    private const float MostSeamsWithSymmetry = 0.42f, MostSeamsWithout = 0.32f;

    /// <summary>Among candies, a cookie by itself looks as if it had been dropped.</summary>
    private const int MostStrayCookies = 3;

    public static bool Approves(Blueprint level) => !IsCluttered(level) && !HasStrayCookies(level) && !HidesExit(level);

    private static bool IsCluttered(Blueprint level)
    {
        bool isSymmetric = level.Cells.All(cell => level[cell].IsHole == level[level.Mirror(cell)].IsHole);
        float seams = level.Playable
            .SelectMany(cell => Cell.Sides.Select(side => (Own: level[cell], Next: level[cell + side])))
            .Where(pair => !pair.Next.IsHole)
            .Average(pair => LookOf(pair.Own).SequenceEqual(LookOf(pair.Next)) ? 0 : 1f);
        return seams > (isSymmetric ? MostSeamsWithSymmetry : MostSeamsWithout);
    }

    /// <summary>These are a part of the jelly, ice or crates around them.</summary>
    private static IEnumerable<Element> LookOf(Tile tile) => tile.Elements
        .Except([Element.Cherry, Element.GiantPenguin, Element.Portal])
        .Select(element => element == Element.IronCrate ? Element.Crate : element);

    private static bool HasStrayCookies(Blueprint level)
    {
        var cookies = level.Playable.Where(cell => level[cell].Elements.Contains(Element.Cookie)).ToHashSet();
        return cookies.Count(cookie => !Cell.Sides.Any(side => cookies.Contains(cookie + side))) > MostStrayCookies;
    }

    private static bool HidesExit(Blueprint level)
    {
        var exit = level.Playable.Where(cell => cell.Row < level.ExitRows).ToList();
        return exit.Count(cell => level[cell].IsFixed) * 2 > exit.Count;
    }
}
