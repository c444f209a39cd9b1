namespace Sugarsail.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle. A picture with slice borders keeps its corners.</summary>
    Stretch,

    /// <summary>Keeps its shape, as large as fits in the rectangle.</summary>
    Contain,

    /// <summary>Keeps its shape, as small as covers the rectangle; the rest is cut off.</summary>
    Cover,
}

/// <summary>Shows a picture in its node's rectangle. A node that has no size yet takes the picture's.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private bool isSolid;

    public Image(string path) : this(Resources.Sprite(path)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>A plain rectangle of colour, for as long as it has no picture.</summary>
    public static Image Solid(Color color) => new() { Color = color, isSolid = true };

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    protected override void OnAttached()
    {
        if (Node.Size == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
            SetNativeSize();
    }

    protected internal override void Draw(Painter painter)
    {
        var frame = Node.Rect;
        var shown = frame with { Max = frame.At(new Vector2(Math.Clamp(FillAmount, 0, 1), 1)) };
        if (Sprite is null)
        {
            if (isSolid)
                painter.Fill(Quad.Of(shown));
        }
        else if (Fit != ImageFit.Stretch)
        {
            var ratios = frame.Size / Sprite.Size;
            float scale = Fit == ImageFit.Contain ? Math.Min(ratios.X, ratios.Y) : Math.Max(ratios.X, ratios.Y);
            DrawPart(painter, Sprite, Rect.Around(frame.Center, Sprite.Size * scale), Painter.Whole, shown);
        }
        else
        {
            DrawSliced(painter, Sprite, frame, shown);
        }
    }

    /// <summary>Draws the nine slices. A picture without borders is its middle slice alone.</summary>
    private static void DrawSliced(Painter painter, Sprite sprite, Rect frame, Rect shown)
    {
        var low = new Vector2(sprite.Slice.X, sprite.Slice.W);
        var high = new Vector2(sprite.Slice.Z, sprite.Slice.Y);
        // A bar has ends but no upper or lower border. Its ends follow its height, and it keeps both when partly filled.
        bool isBar = low.Y + high.Y == 0 && low.X + high.X > 0;
        float wanted = isBar ? frame.Height / sprite.Size.Y : 1;
        // In a frame smaller than the borders, they shrink on both axes alike, so that round corners stay round.
        var room = frame.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        float scale = Math.Min(wanted, Math.Min(room.X, room.Y));
        if (isBar)
            frame = frame with { Max = frame.Max with { X = Math.Max(shown.Max.X, frame.Min.X + (low.X + high.X) * scale) } };

        ReadOnlySpan<Vector2> edges = [frame.Min, frame.Min + low * scale, frame.Max - high * scale, frame.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                DrawPart(painter, sprite, Cell(edges, x, y), Cell(parts, x, y), shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) => new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private static void DrawPart(Painter painter, Sprite sprite, Rect place, Rect part, Rect shown)
    {
        var visible = place.Intersect(shown);
        if (visible.Width <= 0 || visible.Height <= 0)
            return;

        var visiblePart = new Rect(part.At((visible.Min - place.Min) / place.Size), part.At((visible.Max - place.Min) / place.Size));
        painter.Draw(sprite, Quad.Of(visible), visiblePart, Color.White);
    }
}
