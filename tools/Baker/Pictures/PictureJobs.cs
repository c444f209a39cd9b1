namespace Sugarsail.Baker;

/// <summary>Draws the SVGs of each folder onto atlas pages: pictures that are filed together are mostly shown together.</summary>
internal static class PictureJobs
{
    /// <summary>Pixels per art pixel, which keeps pictures sharp in a window 1600 pixels tall.</summary>
    private const float FullDensity = 1.25f;

    /// <summary>A picture that would take more pixels than this is baked more coarsely, down to one pixel per art pixel.</summary>
    private const float PixelBudget = 250_000;

    /// <summary>The longest side that fits, with its padding, the textures of any graphics card.</summary>
    private const float LongestSide = 4000;

    public static IEnumerable<BakeJob> Plan(ContentFolder content) =>
        content.Sources(".svg").GroupBy(Path.GetDirectoryName).Select(folder =>
            new BakeJob([.. folder.Union(folder.SelectMany(SvgSource.Inputs))], output => Bake(content, [.. folder], output)));

    private static void Bake(ContentFolder content, string[] files, BakeOutput output)
    {
        var drawings = new Drawing[files.Length];
        Parallel.For(0, files.Length, i =>
            drawings[i] = ContentException.Blame(files[i], () => Draw(files[i], content.ResourcePath(files[i]))));
        output.Index.Rigs.AddRange(drawings.Select(drawing => drawing.Rig).OfType<RigEntry>());

        // A big drawing is kept apart, so that showing one background does not load its neighbours.
        IEnumerable<List<Cutout>> sets = drawings.Where(drawing => drawing.IsBig).Select(drawing => drawing.Cutouts)
            .Append([.. drawings.Where(drawing => !drawing.IsBig).SelectMany(drawing => drawing.Cutouts)]);
        foreach ((int number, AtlasPage page) in sets.SelectMany(AtlasPage.Pack).Index())
        {
            using FileStream stream = output.CreateFile($"{number}.page", out string name);
            page.Write(stream);
            output.Index.Pictures.AddRange(page.Entries(name));
        }

        foreach (Cutout cutout in drawings.SelectMany(drawing => drawing.Cutouts))
            cutout.Pixels.Dispose();
    }

    private static Drawing Draw(string file, string path)
    {
        var source = new SvgSource(file);
        Vector2 size = source.Size;
        float density = Math.Clamp(MathF.Sqrt(PixelBudget / (size.X * size.Y)), 1, FullDensity);
        density = Math.Min(density, LongestSide / Math.Max(size.X, size.Y));

        var cutouts = new List<Cutout>();
        if (source.IsRig)
            return new Drawing(cutouts, RigCutter.Cut(source, path, density, cutouts));

        Vector2 pivot = Cutout.PivotAt(source.Pivot, size);
        cutouts.Add(new Cutout(path, source.Render(source.Root.Elements(), density), size, pivot, source.Slice));
        return new Drawing(cutouts, null);
    }

    private sealed record Drawing(List<Cutout> Cutouts, RigEntry? Rig)
    {
        private const int BigArea = 512 * 512;

        public bool IsBig => Cutouts.Sum(cutout => cutout.Pixels.Width * cutout.Pixels.Height) > BigArea;
    }
}
