using System.Buffers.Binary;

namespace Sugarsail.Engine;

/// <summary>What laying out text needs to know of the font, without opening it.</summary>
public sealed class FontMetrics
{
    private readonly byte[] advances;

    internal FontMetrics(FontEntry entry, string file)
    {
        advances = entry.Advances;
        MiddleToBaseline = entry.MiddleToBaseline;
        File = file;
    }

    /// <summary>The full name of the TrueType file.</summary>
    public string File { get; }

    /// <summary>From the visual middle of a Chinese glyph down to the baseline, in em.</summary>
    public float MiddleToBaseline { get; }

    public bool Has(char c) => Advance(c) > 0;

    /// <summary>How far the pen moves, in em; 0 for a character that the font lacks.</summary>
    public float Advance(char c) =>
        BinaryPrimitives.ReadUInt16LittleEndian(advances.AsSpan(c * sizeof(ushort))) / FontEntry.UnitsPerEm;
}
