namespace Sugarsail.Engine;

// The rows of a ContentIndex. Every file name is relative to the baked folder.

internal sealed record PictureEntry(
    string Path, string PageFile, Vector2 UvMin, Vector2 UvMax, Vector2 Size, Vector2 Pivot, Vector4 Slice);

internal sealed record RigEntry(string Path, BoneEntry[] Bones)
{
    /// <summary>Joins a rig's path and a bone's name into the path of that bone's picture.</summary>
    public const char BoneSeparator = '#';
}

internal sealed record BoneEntry(string Name, int Parent, Vector2 Offset, bool Hidden, bool Additive);

/// <summary>A 16-bit PCM WAV file.</summary>
internal sealed record SoundEntry(string Path, string File, float Seconds);

/// <summary>A run of UTF-8 bytes in a file that many texts share.</summary>
internal sealed record TextEntry(string Path, string File, int Offset, int Length);

/// <param name="Advances">One little-endian 16-bit value per UTF-16 code, in <see cref="UnitsPerEm"/>; 0 without a glyph.</param>
internal sealed record FontEntry(string File, float MiddleToBaseline, byte[] Advances)
{
    public const float UnitsPerEm = 1000;
}
