namespace Sugarsail.Game;

// Text shrinks to fit the size of its node, where 0 sets no limit: give a width to any text that can grow.
public static partial class Theme
{
    /// <summary>Large white text with a berry outline, for a ribbon or over the backdrop.</summary>
    public static Node Title(string text = "", float fontSize = 56, float width = 0) =>
        Label(text, fontSize, Hue.Berry, width).Named("title");

    /// <summary>White text, outlined to suit what it lies on: a button, a picture or the backdrop.</summary>
    public static Node Label(string text = "", float fontSize = 36, Hue hue = Hue.Berry, float width = 0) =>
        Outlined("label", text, fontSize, Color.White, Palette.Outline(hue)).Sized(width, 0);

    /// <summary>White figures with a cocoa outline, which can be read on anything.</summary>
    public static Node Number(string text = "", float fontSize = 36, float width = 0) =>
        Outlined("number", text, fontSize, Color.White, Palette.Cocoa).Sized(width, 0);

    /// <summary>One line of cocoa text on cream: a name, a count, a setting.</summary>
    public static Node Caption(string text = "", float fontSize = 34, float width = 0) =>
        OnCream("caption", new Text(text, fontSize)).Sized(width, 0);

    /// <summary>Sentences on cream, wrapped and centred in a box.</summary>
    public static Node Body(string text, float width, float height, float fontSize = 32) =>
        OnCream("body", new Text(text, fontSize) { Wrap = true }).Sized(width, height);

    /// <summary>Changes the colour of a text or a picture.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Graphic>().Color = color;
        return node;
    }

    /// <summary>Moves a text to one of the <see cref="Anchor"/> points of its box.</summary>
    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.Get<Text>().Alignment = alignment;
        return node;
    }

    private static Node Outlined(string name, string text, float fontSize, Color fill, Color outline) =>
        new(name, new Text(text, fontSize)
        {
            Color = fill,
            OutlineColor = outline,
            OutlineWidth = 1.2f + fontSize * 0.06f,
            ShadowColor = outline,
            ShadowOffset = new(0, -fontSize * 0.05f),
        });

    private static Node OnCream(string name, Text text)
    {
        text.Color = Palette.Cocoa;
        text.OutlineColor = Palette.Cream;
        text.OutlineWidth = 2;
        return new Node(name, text);
    }
}
