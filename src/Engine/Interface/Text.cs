namespace Sugarsail.Engine;

/// <summary>
/// Shows text, which may hold <c>&lt;color=#RRGGBB&gt;</c> tags. It is never clipped: text too large for its node's rectangle
/// shrinks to fit. A width or a height of 0 sets no limit.
/// </summary>
public sealed class Text(string value = "", float fontSize = 32) : Graphic
{
    /// <summary>In em. The font's figures and letters are thinner than its Chinese, and are fattened to match.</summary>
    private const float LatinGrowth = 0.018f;

    private readonly TextLayout layout = new();

    public string Value { get; set; } = value;

    public float FontSize { get; set; } = fontSize;

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>From one baseline to the next, in em.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The size that the text takes up as it is shown now.</summary>
    public Vector2 ShownSize => Layout().Size;

    protected internal override void Draw(Painter painter)
    {
        var laidOut = Layout();
        var rect = Node.Rect;
        var top = rect.At(Alignment) + new Vector2(0, laidOut.Size.Y * (1 - Alignment.Y));
        float growth = OutlineWidth / FontSize;

        if (ShadowColor.A > 0)
            DrawGlyphs(painter, top + ShadowOffset, growth, ShadowColor);
        if (growth > 0)
            DrawGlyphs(painter, top, growth, OutlineColor);
        DrawGlyphs(painter, top, 0, null);
    }

    private void DrawGlyphs(Painter painter, Vector2 origin, float growth, Color? color)
    {
        foreach (var glyph in layout.Glyphs)
        {
            float grown = char.IsAscii(glyph.Character) ? growth + LatinGrowth : growth;
            painter.DrawGlyph(glyph.Character, origin + glyph.Pen, layout.FontSize, grown, color ?? glyph.Color ?? Color.WithAlpha(1));
        }
    }

    private TextLayout Layout()
    {
        layout.Update(new TextLayout.Request(Value, FontSize, Node.Rect.Size, Wrap, LineSpacing, Alignment.X));
        return layout;
    }
}
