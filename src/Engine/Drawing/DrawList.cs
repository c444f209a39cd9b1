namespace Sugarsail.Engine;

/// <summary>One frame's picture: a flat list to be drawn in order. Positions are <see cref="Screen"/> pixels, y up.</summary>
public sealed class DrawList
{
    internal List<DrawItem> Buffer { get; } = [];

    /// <summary>The mask quads come first.</summary>
    public ReadOnlySpan<DrawItem> Items => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Buffer);
}

public enum DrawKind : byte
{
    /// <summary>A textured quad of <see cref="DrawItem.Page"/>.</summary>
    Quad,

    /// <summary>A <see cref="DrawItem.Character"/> of the font.</summary>
    Glyph,

    /// <summary>A quad that is not shown, but marks its area in the mask layer of <see cref="DrawItem.Mask"/>.</summary>
    Mask,
}

/// <summary>Four points in turn around a quad, which is drawn as the triangles ABC and CDA. Either winding may occur.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>The corners of a rectangle, clockwise from the upper left.</summary>
    public static Quad Of(Rect rect) => new(new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y), rect.Min);

    public Rect Bounds => new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public Quad Transformed(Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}

public readonly record struct DrawItem
{
    public DrawKind Kind { get; init; }

    /// <summary>For a glyph, its em square: D is the pen on the baseline, C one em along it, and A one em above it.</summary>
    public Quad Corners { get; init; }

    public int Page { get; init; }

    public Quad Uv { get; init; }

    public char Character { get; init; }

    /// <summary>How far the glyph's shape is grown all round, in em. An outline is a grown glyph under a plain one.</summary>
    public float Growth { get; init; }

    public Color Color { get; init; }

    public bool Additive { get; init; }

    public MaskRule Mask { get; init; }

    /// <summary>Nothing outside this is drawn. It always lies within the screen.</summary>
    public Rect Clip { get; init; }
}
