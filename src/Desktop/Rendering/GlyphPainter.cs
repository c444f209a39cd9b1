using StbTrueTypeSharp;

namespace Sugarsail.Desktop;

/// <summary>How much of each pixel a glyph covers, row by row from the top.</summary>
/// <param name="Left">Pixels from the pen to the first column.</param>
/// <param name="Top">Pixels from the baseline up to the first row.</param>
internal readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height, int Left, int Top);

/// <summary>Rasterises the font's glyphs, plain or fattened into the shape of their outline.</summary>
internal sealed class GlyphPainter(string fontFile) : IDisposable
{
    private readonly StbTrueType.stbtt_fontinfo font = StbTrueType.CreateFont(File.ReadAllBytes(fontFile), 0);

    /// <param name="em">The font size in pixels.</param>
    /// <param name="spread">How many pixels to grow the shape by, with round corners.</param>
    public unsafe GlyphBitmap Paint(char character, float em, float spread)
    {
        int glyph = StbTrueType.stbtt_FindGlyphIndex(font, character);
        float scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, em);
        int left, top, right, bottom;
        StbTrueType.stbtt_GetGlyphBitmapBox(font, glyph, scale, scale, &left, &top, &right, &bottom);

        // One clear pixel beyond the spread keeps filtering from reaching the neighbours in the atlas.
        int margin = (int)MathF.Ceiling(spread) + 1;
        int width = right - left + 2 * margin;
        int height = bottom - top + 2 * margin;
        var coverage = new byte[width * height];
        fixed (byte* corner = &coverage[margin * width + margin])
            StbTrueType.stbtt_MakeGlyphBitmap(font, corner, right - left, bottom - top, width, scale, scale, glyph);

        return new GlyphBitmap(spread > 0 ? Grow(coverage, width, spread) : coverage, width, height, left - margin, margin - top);
    }

    public void Dispose() => font.Dispose();

    /// <summary>
    /// Stamps a disc on every pixel of the shape's edge. A pixel's coverage tells where within it the edge lies, so each disc's
    /// radius is adjusted by it, and the grown edge is as smooth as the first.
    /// </summary>
    private static byte[] Grow(byte[] shape, int width, float spread)
    {
        int reach = (int)MathF.Ceiling(spread);
        var disc = new List<(int Offset, int Depth)>();
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                int depth = (int)((spread - MathF.Sqrt(x * x + y * y)) * byte.MaxValue);
                if (depth > -byte.MaxValue)
                    disc.Add((y * width + x, depth));
            }
        }

        var grown = (byte[])shape.Clone();
        for (int i = 0; i < shape.Length; i++)
        {
            if (shape[i] == 0 || (shape[i] & shape[i - 1] & shape[i + 1] & shape[i - width] & shape[i + width]) == byte.MaxValue)
                continue;

            foreach ((int offset, int depth) in disc)
                grown[i + offset] = (byte)Math.Clamp(depth + shape[i], grown[i + offset], byte.MaxValue);
        }

        return grown;
    }
}
