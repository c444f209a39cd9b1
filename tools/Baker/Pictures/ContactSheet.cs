/*
 * Renders SVG files and paints them, each above its name, onto a single PNG. Write draws the files
 * in parallel, has Arrange place a cell for each drawing, and then paints picture and label into
 * it. A file that fails goes into a shared queue of faults instead of stopping the rest, so the
 * sheet is written even when faults are returned.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Sugarsail.Baker;

/// <summary>Lays source pictures out in labelled rows, for whoever is drawing them.</summary>
internal sealed class ContactSheet(float zoom, SKColor background)
{
    private const int Gap = 12;
    private const int LabelSize = 14;
    private const int LabelHeight = 20;
    private const int NarrowestRow = 1000;

    /// <returns>The faults of the files that had to be left out.</returns>
    public IReadOnlyCollection<ContentException> Write(string[] files, FileInfo output)
    {
        var faults = new ConcurrentQueue<ContentException>();
        using var font = new SKFont(SKTypeface.FromFile(FontJobs.FindFont(output.FullName)), LabelSize);
        // AsOrdered keeps the tiles in the order of the files although they finish in any order,
        // and OfType drops the nulls of failed files.
        Tile[] tiles = [.. files.AsParallel().AsOrdered().Select(file => Draw(file, faults)).OfType<Tile>()];
        SKRect[] cells = Arrange([.. tiles.Select(tile =>
            new SKSize(Math.Max(tile.Picture.Width, font.MeasureText(tile.Label)), tile.Picture.Height + LabelHeight))]);

        // The union starts at the origin, so its right and bottom are the furthest edges of all
        // cells. With no tiles the sheet is a bare 12 × 12 pixels.
        SKRect extent = cells.Aggregate(SKRect.Empty, SKRect.Union);
        using var sheet = new SKBitmap((int)extent.Right + Gap, (int)extent.Bottom + Gap);
        using var canvas = new SKCanvas(sheet);
        // Lightness runs from 0 to 100, so a middle grey of about 50 still gets white labels.
        background.ToHsl(out _, out _, out float lightness);
        using var ink = new SKPaint { Color = lightness > 60 ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(background);
        foreach ((Tile tile, SKRect cell) in tiles.Zip(cells))
        {
            // Label widths can make the middle of a cell fractional, and rounding puts the picture
            // back on whole pixels. Heights are whole already.
            canvas.DrawBitmap(tile.Picture, MathF.Round(cell.MidX - tile.Picture.Width / 2f), cell.Top, SKSamplingOptions.Default);
            canvas.DrawText(tile.Label, cell.MidX, cell.Bottom - (LabelHeight - LabelSize) / 2f, SKTextAlign.Center, font, ink);
        }

        output.Directory?.Create();
        using FileStream stream = output.Create();
        sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
        return faults;
    }

    private Tile? Draw(string file, ConcurrentQueue<ContentException> faults)
    {
        try
        {
            return ContentException.Blame(file, () =>
            {
                var source = new SvgSource(file);
                SKBitmap picture = source.Render(source.IsRig ? RigCutter.RestPose(source.Root) : source.Root.Elements(), zoom);
                return new Tile(Path.GetFileNameWithoutExtension(file), picture);
            });
        }
        catch (ContentException fault)
        {
            faults.Enqueue(fault);
            return null;
        }
    }

    private static SKRect[] Arrange(SKSize[] sizes)
    {
        // For a total area A, rows of 1.5 √A make a sheet a little over twice as wide as tall. A
        // hundred cells of 100 × 100 with their gaps give rows of 1500 and a height near 667.
        float rowWidth = Math.Max(NarrowestRow, 1.5f * MathF.Sqrt(sizes.Sum(size => (size.Width + Gap) * (size.Height + Gap))));
        var cells = new SKRect[sizes.Length];
        var pen = new SKPoint(Gap, Gap);
        float bottom = 0;
        for (int i = 0; i < sizes.Length; i++)
        {
            // The first test keeps a cell wider than the row from leaving an empty row behind. As
            // bottom is the lowest edge so far, a new row clears even the tallest cell above.
            if (pen.X > Gap && pen.X + sizes[i].Width > rowWidth)
                pen = new SKPoint(Gap, bottom + Gap);
            cells[i] = SKRect.Create(pen, sizes[i]);
            pen.X = cells[i].Right + Gap;
            bottom = Math.Max(bottom, cells[i].Bottom);
        }

        return cells;
    }

    private sealed record Tile(string Label, SKBitmap Picture);
}
