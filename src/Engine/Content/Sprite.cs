namespace Sugarsail.Engine;

/// <summary>A baked picture: where it lies on its atlas page and how big it is drawn.</summary>
public sealed class Sprite
{
    internal Sprite(PictureEntry entry, int page)
    {
        Path = entry.Path;
        Page = page;
        UvMin = entry.UvMin;
        UvMax = entry.UvMax;
        Size = entry.Size;
        Pivot = entry.Pivot;
        Slice = entry.Slice;
    }

    public string Path { get; }

    /// <summary>An index into <see cref="ContentPack.PageFiles"/>.</summary>
    public int Page { get; }

    /// <summary>The texture coordinates of the top left corner.</summary>
    public Vector2 UvMin { get; }

    /// <summary>The texture coordinates of the bottom right corner.</summary>
    public Vector2 UvMax { get; }

    /// <summary>In art pixels, whatever density the page was baked at.</summary>
    public Vector2 Size { get; }

    /// <summary>(0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The left, top, right and bottom nine-slice borders in art pixels; zero when the picture has none.</summary>
    public Vector4 Slice { get; }

    public override string ToString() => Path;
}
