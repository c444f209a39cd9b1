using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sugarsail.Baker;

/// <summary>
/// One texture. Its file is a deflate stream of the width, the height and every mip level down to 1 × 1 in premultiplied RGBA,
/// which the runtime unpacks many times faster than a PNG.
/// </summary>
internal sealed class AtlasPage
{
    private const int MaxWidth = 2048;
    private const int MaxHeight = 1024;

    /// <summary>A picture's edge is repeated at least this far, so that filtering never mixes in a neighbour.</summary>
    private const int Padding = 4;

    /// <summary>Cells lie on this grid, so that no texel of the first three mip levels straddles two of them.</summary>
    private const int Grid = 8;

    private readonly List<(Cutout Cutout, SKRectI Cell)> placed = [];
    private SKSizeI size;

    /// <summary>Fills shelves from the tallest picture down, on pages about as wide as they are tall.</summary>
    public static List<AtlasPage> Pack(List<Cutout> cutouts)
    {
        int area = cutouts.Select(CellSize).Sum(cell => cell.Width * cell.Height);
        int width = Math.Min(MaxWidth, Math.Max((int)(Math.Sqrt(area) * 1.2), area / MaxHeight * 3 / 2));
        var pages = new List<AtlasPage>();
        SKRectI previous = default;
        foreach (Cutout cutout in cutouts.OrderByDescending(cutout => cutout.Pixels.Height))
        {
            var cell = SKRectI.Create(new SKPointI(previous.Right, previous.Top), CellSize(cutout));
            if (pages.Count > 0 && cell.Right > width)
                cell.Location = new SKPointI(0, pages[^1].size.Height);
            if (pages.Count == 0 || (cell.Top > 0 && cell.Bottom > MaxHeight))
            {
                pages.Add(new AtlasPage());
                cell.Location = default;
            }

            AtlasPage page = pages[^1];
            page.placed.Add((cutout, cell));
            page.size = new SKSizeI(Math.Max(page.size.Width, cell.Right), Math.Max(page.size.Height, cell.Bottom));
            previous = cell;
        }

        return pages;
    }

    public IEnumerable<PictureEntry> Entries(string pageFile)
    {
        var extent = new Vector2(size.Width, size.Height);
        foreach ((Cutout cutout, SKRectI cell) in placed)
        {
            var min = new Vector2(cell.Left + Padding, cell.Top + Padding);
            Vector2 max = min + new Vector2(cutout.Pixels.Width, cutout.Pixels.Height);
            yield return new PictureEntry(cutout.Path, pageFile, min / extent, max / extent, cutout.Size, cutout.Pivot, cutout.Slice);
        }
    }

    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = 3 }));
        writer.Write(size.Width);
        writer.Write(size.Height);
        for (SKBitmap? next = Compose(); next != null;)
        {
            using SKBitmap level = next;
            writer.Write(level.GetPixelSpan());
            next = level is { Width: 1, Height: 1 } ? null : Halve(level);
        }
    }

    private SKBitmap Compose()
    {
        var page = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<uint> target = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        target.Clear();
        foreach ((Cutout cutout, SKRectI cell) in placed)
        {
            int width = cutout.Pixels.Width;
            ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(cutout.Pixels.GetPixelSpan());
            for (int y = 0; y < cell.Height; y++)
            {
                ReadOnlySpan<uint> from = source.Slice(Math.Clamp(y - Padding, 0, cutout.Pixels.Height - 1) * width, width);
                Span<uint> to = target.Slice((cell.Top + y) * size.Width + cell.Left, cell.Width);
                to[..Padding].Fill(from[0]);
                from.CopyTo(to[Padding..]);
                to[(Padding + width)..].Fill(from[^1]);
            }
        }

        return page;
    }

    private static SKBitmap Halve(SKBitmap level) =>
        level.Resize(
            new SKSizeI(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2)),
            new SKSamplingOptions(SKFilterMode.Linear));

    private static SKSizeI CellSize(Cutout cutout) => new(CellSide(cutout.Pixels.Width), CellSide(cutout.Pixels.Height));

    private static int CellSide(int pixels) => (pixels + 2 * Padding + Grid - 1) / Grid * Grid;
}
