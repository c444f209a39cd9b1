using System.Buffers.Binary;
using SkiaSharp;

namespace Sugarsail.Baker;

/// <summary>Ships the font, and measures its glyphs so that text can be laid out without it.</summary>
internal static class FontJobs
{
    private const string Folder = "Fonts";

    /// <summary>A square character that fills its box as most Chinese glyphs do.</summary>
    private const string TypicalGlyph = "国";

    public static bool IsFontFile(ContentFolder content, string file) =>
        content.ResourcePath(file).StartsWith(Folder + "/", StringComparison.Ordinal);

    /// <summary>The font of the content folder that a file lies in, or else that of the checkout the baker was built in.</summary>
    public static string? FindFont(string near) =>
        new[] { near, AppContext.BaseDirectory }
            .SelectMany(SvgSource.FoldersAbove)
            .SelectMany(above => new[] { Path.Combine(above, Folder), Path.Combine(above, "content", Folder) })
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.ttf"))
            .FirstOrDefault();

    public static IEnumerable<BakeJob> Plan(ContentFolder content) =>
        content.Sources(".ttf").Select(file => new BakeJob([file], output => Bake(file, output)));

    private static void Bake(string file, BakeOutput output)
    {
        using SKTypeface typeface = SKTypeface.FromFile(file) ?? throw new ContentException(file, "This is not a TrueType font.");
        using var font = new SKFont(typeface, FontEntry.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        ushort[] glyphs = font.GetGlyphs([.. Enumerable.Range(0, char.MaxValue + 1)]);
        float[] widths = font.GetGlyphWidths(glyphs);
        var advances = new byte[glyphs.Length * sizeof(ushort)];
        for (int code = 0; code < glyphs.Length; code++)
        {
            if (glyphs[code] != 0)
                BinaryPrimitives.WriteUInt16LittleEndian(advances.AsSpan(code * sizeof(ushort)), (ushort)MathF.Round(widths[code]));
        }

        font.MeasureText(TypicalGlyph, out SKRect ink);
        using FileStream copy = output.CreateFile("ttf", out string name);
        copy.Write(File.ReadAllBytes(file));
        output.Index.Fonts.Add(new FontEntry(name, -ink.MidY / FontEntry.UnitsPerEm, advances));
    }
}
