/*
 * Turns a string with colour tags into placed glyphs that fit a given room, and keeps the result
 * until the request changes. Update parses the text into characters once, then arranges them, at
 * ever smaller font sizes while they overflow. Each arrangement asks FindLineEnd where a line
 * stops and has PlaceLine emit its glyphs. Both measure at the current FontSize, so Glyphs and
 * Size hold only for the last arrangement.
 */
using System.Globalization;

namespace Sugarsail.Engine;

/// <summary>Breaks a text into lines and places its glyphs, from the top of the block and its point of alignment.</summary>
internal sealed class TextLayout
{
    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const string NeverStartALine = "，。！？、；：）》”’…～,.!?;:) ";
    /// <summary>
    /// Holds no ASCII marks, so wrapped Latin text falls back to its ordinary breaks in the clause
    /// pass.
    /// </summary>
    private const string EndAClause = "，。！？；：…";
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 6;

    private readonly List<Glyph> characters = [];
    private Request laidOut;

    public List<Glyph> Glyphs { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    private static FontMetrics Font => Stage.Current.Host.Content.Font;

    public void Update(Request request)
    {
        if (request == laidOut)
            return;

        laidOut = request;
        Parse(request.Text);
        FontSize = request.FontSize;
        // Widths and breaks depend on the font size, so each step arranges anew: 32, 30.4, 28.88.
        // The last step may land just below the smallest size, and text that still overflows there
        // is kept.
        for (Arrange(); Overflows() && FontSize > SmallestFontSize; Arrange())
            FontSize *= ShrinkStep;

        // Lines read better when they end with a clause, but that is not worth a further line.
        if (request.Wrap)
        {
            float packedHeight = Size.Y;
            Arrange(byClause: true);
            if (Size.Y > packedHeight)
                Arrange();
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> hex)
    {
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits))
            return null;
        // Eight digits are RRGGBBAA: FF000080 gives red with an alpha of 128/255.
        return hex.Length == 8 ? Color.Hex(bits >> 8, (bits & 0xFF) / 255f) : Color.Hex(bits);
    }

    private bool Overflows() => (laidOut.Room.X > 0 && Size.X > laidOut.Room.X) || (laidOut.Room.Y > 0 && Size.Y > laidOut.Room.Y);

    private void Parse(ReadOnlySpan<char> text)
    {
        characters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length = 1;
            // Tags don't nest: an end tag returns to null, which leaves the colour to the drawer.
            // A tag with unreadable digits is still swallowed, while one without a '>' is shown as
            // plain characters.
            if (text.StartsWith(ColorEndTag))
                (color, length) = (null, ColorEndTag.Length);
            else if (text.StartsWith(ColorTag) && text.IndexOf('>') is > 0 and var end)
                (color, length) = (ParseColor(text[ColorTag.Length..end]), end + 1);
            else if (text[0] != '\r')
                characters.Add(new Glyph(text[0], default, color));
            text = text[length..];
        }
    }

    private void Arrange(bool byClause = false)
    {
        Glyphs.Clear();
        float widest = 0;
        float lineTop = 0;
        for (int start = 0; start < characters.Count; lineTop += FontSize * laidOut.LineSpacing)
        {
            int end = FindLineEnd(start, byClause);
            widest = Math.Max(widest, PlaceLine(start, end, -lineTop - FontSize * (0.5f + Font.MiddleToBaseline)));
            start = end < characters.Count && characters[end].Character == '\n' ? end + 1 : end;
        }
        // The last line counts one em, not a full spacing: two lines at size 10 and spacing 1.3
        // take 26 - 3 = 23. With no characters that would be -3, hence the floor of 0.
        Size = new Vector2(widest, Math.Max(0, lineTop - FontSize * (laidOut.LineSpacing - 1)));
    }

    private int FindLineEnd(int start, bool byClause)
    {
        float limit = laidOut is { Wrap: true, Room.X: > 0 } ? laidOut.Room.X : float.MaxValue;
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < characters.Count; i++)
        {
            char character = characters[i].Character;
            if (character == '\n')
                return i;
            if (i > start && MayBreakBefore(i) && (!byClause || EndAClause.Contains(characters[i - 1].Character)))
                lastBreak = i;
            width += Advance(i);
            // A line takes at least one character however narrow the room, or Arrange would never
            // advance. With no clause end within the limit, the ordinary breaks decide; without
            // those, the line is cut here.
            if (width > limit && i > start)
                return lastBreak > start ? lastBreak : byClause ? FindLineEnd(start, byClause: false) : i;
        }
        return characters.Count;
    }

    /// <summary>Chinese breaks anywhere but before closing punctuation; a Latin word or a number stays whole.</summary>
    private bool MayBreakBefore(int index)
    {
        var (before, after) = (characters[index - 1].Character, characters[index].Character);
        return !NeverStartALine.Contains(after) && !(char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after));
    }

    private float PlaceLine(int start, int end, float baseline)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advance(i);

        float x = -width * laidOut.AlignX;
        for (int i = start; i < end; x += Advance(i++))
        {
            if (!char.IsWhiteSpace(characters[i].Character))
                Glyphs.Add(characters[i] with { Pen = new Vector2(x, baseline) });
        }
        return width;
    }

    private float Advance(int index) => Font.Advance(characters[index].Character) * FontSize;

    public readonly record struct Request(string Text, float FontSize, Vector2 Room, bool Wrap, float LineSpacing, float AlignX);

    public readonly record struct Glyph(char Character, Vector2 Pen, Color? Color);
}
