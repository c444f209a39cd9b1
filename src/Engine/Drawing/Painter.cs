namespace Sugarsail.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's space. Its colour, blending, mask and clip are applied.</summary>
public sealed class Painter
{
    private readonly List<DrawItem> items;
    private Matrix3x2 toScreen;
    private Matrix3x2 worldToScreen;
    private DrawItem style;

    internal Painter(DrawList list) => items = list.Buffer;

    /// <summary>All of a picture, as fractions of it from its lower left.</summary>
    public static Rect Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>Whether what is drawn next adds its light. It starts as the graphic's own setting.</summary>
    public bool Additive { get; set; }

    /// <summary>The graphic's opacity, with that of its ancestors.</summary>
    internal float Opacity => style.Color.A;

    private static Sprite White => Stage.Current.Host.Content.FindSprite("Engine/white")!;

    /// <summary>Measures what this graphic draws from here on in the world, not from its node.</summary>
    public void UseWorldSpace() => toScreen = worldToScreen;

    /// <summary>Draws a picture, in pixels around its pivot, under a transform.</summary>
    public void Draw(Sprite sprite, Matrix3x2 transform, Color tint)
    {
        var rect = new Rect(-sprite.Size * sprite.Pivot, sprite.Size * (Vector2.One - sprite.Pivot));
        Draw(sprite, Quad.Of(rect).Transformed(transform), Whole, tint);
    }

    /// <summary>Stretches a part of a picture over a quad, whose corner A takes the part's upper left.</summary>
    public void Draw(Sprite sprite, Quad corners, Rect part, Color tint)
    {
        var span = sprite.UvMax - sprite.UvMin;
        var partToUv = new Matrix3x2(span.X, 0, 0, -span.Y, sprite.UvMin.X, sprite.UvMax.Y);
        Add(style with
        {
            Corners = corners.Transformed(toScreen),
            Page = sprite.Page,
            Uv = Quad.Of(part).Transformed(partToUv),
            Color = style.Color * tint,
            Additive = Additive,
        });
    }

    /// <summary>Fills a quad with the graphic's colour.</summary>
    public void Fill(Quad corners, Color? tint = null) =>
        Draw(White, corners, Rect.Around(Anchor.Center, Vector2.Zero), tint ?? Color.White);

    /// <summary>Fills a mesh with the graphic's colour; every three indices are a triangle.</summary>
    public void Fill(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> triangles)
    {
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var last = vertices[triangles[i + 2]];
            Fill(new Quad(vertices[triangles[i]], vertices[triangles[i + 1]], last, last));
        }
    }

    internal void Begin(Graphic graphic, Matrix3x2 nodeToWorld, Matrix3x2 view, float opacity, Rect clip)
    {
        worldToScreen = view;
        toScreen = nodeToWorld * view;
        Additive = graphic.Additive;
        style = new DrawItem { Color = graphic.Color.Faded(opacity), Mask = graphic.Mask, Clip = clip };
    }

    /// <summary>Draws a character from a pen position on the baseline. Only the graphic's opacity applies to its colour.</summary>
    internal void DrawGlyph(char character, Vector2 pen, float size, float growth, Color color)
    {
        var corners = Quad.Of(new Rect(pen, pen + new Vector2(size))).Transformed(toScreen);
        var bounds = corners.Bounds;
        if (Rect.Around(bounds.Center, bounds.Size * 2).Overlaps(style.Clip))
            items.Add(style with { Kind = DrawKind.Glyph, Corners = corners, Character = character, Growth = growth, Color = color.Faded(Opacity) });
    }

    internal void MarkMask(Rect area) => Add(style with { Kind = DrawKind.Mask, Corners = Quad.Of(area).Transformed(toScreen) });

    private void Add(in DrawItem item)
    {
        if (item.Color.A > 0 && item.Corners.Bounds.Overlaps(item.Clip))
            items.Add(item);
    }
}
