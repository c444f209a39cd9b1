namespace Sugarsail.Workshop;

/// <summary>
/// Each element and each of its stages must be told apart at the size of a cell on a small phone, also in grey: the under-tiles
/// by their lightness, and a penguin under any ice by as much of itself as shows through.
/// </summary>
internal static class LegibilityCheck
{
    private const int CellSide = 45;

    /// <summary>The least difference, of 1, between the mean greys of two under-tiles on the same floor: some 18 levels of 255.</summary>
    private const float LeastStep = 0.07f;

    /// <summary>
    /// The least share of its contrast on a bare cell that a buried penguin keeps under a tile. Below a third its face, and so
    /// what it is, fades from sight at this size.
    /// </summary>
    private const float LeastShowing = 1 / 3f;

    private static readonly string[] Floors = ["Floor/floor_light", "Floor/floor_dark"];

    public static void Run(Findings findings)
    {
        using HeadlessHost host = new HeadlessHost(SugarsailGame.Definition).Start();
        var downs = DataGameDown.Instance;
        (GameDownKey Key, string Picture)[] tiles =
        [
            .. Enum.GetValues<GameDownKey>().Select(key => (key, "Down/" + downs.GetContentByKeyAndType(key, GameDownType.s_ResName))),
        ];
        foreach (string floor in Floors)
        {
            var greys = tiles.Select(tile => (tile.Key, Grey: new Pile(CellSide).Lay(floor).Lay(tile.Picture).Grey().Average())).ToList();
            foreach (var (a, b) in greys.SelectMany((a, i) => greys.Skip(i + 1).Select(b => (a, b))))
            {
                if (MathF.Abs(a.Grey - b.Grey) < LeastStep)
                    findings.Fault($"over {floor}, {a.Key} and {b.Key} are {a.Grey:0.000} and {b.Grey:0.000} grey, too close");
            }
        }

        // Penguins lie under the tiles that break.
        var collect = DataGameCollect.Instance;
        bool Breaks(GameDownKey key) => downs.GetContentByKeyAndType(key, GameDownType.b_RemoveByObj) == "1";
        string[] ice = [.. tiles.Where(tile => Breaks(tile.Key)).Select(tile => tile.Picture)];
        string[] penguins =
            [.. Enum.GetValues<GameCollectKey>().Select(key => "Collect/" + collect.GetContentByKeyAndType(key, GameCollectType.s_ResName))];
        var shares = penguins.AsParallel().SelectMany(picture =>
        {
            float bare = Showing(picture, null);
            return ice.Select(tile => (picture, tile, Share: Showing(picture, tile) / bare));
        });
        foreach (var (picture, tile, share) in shares.Where(each => each.Share < LeastShowing).ToList())
            findings.Fault($"{picture} keeps {share:0.00} of its contrast under {tile}, less than {LeastShowing:0.00}");
    }

    /// <summary>How much a buried picture changes its cells: the root mean square of the greys with it less those without it.</summary>
    private static float Showing(string picture, string? tile)
    {
        Vector2 size = ContentPack.Default.FindSprite(ResManage.Folder + picture)!.Size;
        var (cols, rows) = ((int)MathF.Round(size.X / Pile.CellArt), (int)MathF.Round(size.Y / Pile.CellArt));
        float[] with = Buried(true).Grey(), without = Buried(false).Grey();
        return MathF.Sqrt(with.Zip(without, (a, b) => (a - b) * (a - b)).Average());

        Pile Buried(bool isThere)
        {
            var pile = new Pile(CellSide, cols, rows);
            EachCell((cell, i) => pile.Lay(Floors[(i % cols + i / cols) % 2], cell));
            pile.Lay(picture + "_shadow");
            if (isThere)
                pile.Lay(picture);
            if (tile != null)
                EachCell((cell, _) => pile.Lay(tile, cell));
            return pile;
        }

        void EachCell(Action<Vector2, int> lay)
        {
            for (int i = 0; i < cols * rows; i++)
                lay((new Vector2(i % cols, i / cols) - new Vector2(cols - 1, rows - 1) / 2) * Pile.CellArt, i);
        }
    }
}
