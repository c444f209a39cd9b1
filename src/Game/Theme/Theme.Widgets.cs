namespace Sugarsail.Game;

public static partial class Theme
{
    /// <summary>Any picture, as large as fits a square without losing its shape. Pass null to set the picture later.</summary>
    public static Node Icon(string? path, float size) =>
        new Node("icon", new Image(path is null ? null : Resources.Sprite(path)) { Fit = ImageFit.Contain }).Sized(size, size);

    /// <summary>Icons and texts side by side, centred as one however the texts change.</summary>
    public static Node Row(float maxWidth, params ReadOnlySpan<Node> items) =>
        new Node("row", new CenteredRow(spacing: 8, maxWidth)).Containing(items);

    /// <summary>
    /// A reward's icon with a count under it. <c>Keep</c> finds the <see cref="Image"/> and the <see cref="Text"/>.
    /// </summary>
    public static Node Reward(int id, string count = "", float size = 110) => new Node("reward").Sized(size, size).Containing(
        Icon(Icons.Reward(id), size),
        Number(count, size * 0.3f, size * 1.3f).At(0, -size * 0.48f));

    /// <summary>One of the crew, such as "captain_happy", looking out of a sunlit hollow.</summary>
    public static Node Portrait(string name, float width, float height, float zoom = 0.8f) => Niche(width, height,
        Rays(width),
        Glow(height * 1.3f),
        Picture("UI/Plot/" + name).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).Scaled(zoom));

    /// <summary>A well that cuts its content off at the rim.</summary>
    public static Node Niche(float width, float height, params ReadOnlySpan<Node> content) =>
        Well(width, height).Containing(new Node("view", new RectClip()).Stretched(14, 6, 14, 5).Containing(content));

    /// <summary>A red count on its parent's upper right corner. Widen it for more than two figures.</summary>
    public static Node Badge(string text = "", float width = 54) =>
        Surface("badge", width, 48).Anchored(Anchor.TopRight).At(-12, -12).Containing(
            Label(text, 26, Hue.Berry, width - 22).At(0, 2));

    /// <summary>A star's empty place, with the star itself on it for <paramref name="lit"/> to show or hide.</summary>
    public static Node Star(float size, out Node lit) =>
        Icon(Icons.UnlitStar, size).Named("star").Containing(Icon(Icons.Star, size).Named("lit").Keep(out lit));

    /// <summary>A bar that follows the <see cref="Image.FillAmount"/> of <paramref name="fill"/>.</summary>
    /// <param name="hue">Green or gold.</param>
    public static Node ProgressBar(float width, out Image fill, float height = 44, Hue hue = Hue.Green)
    {
        float rim = height * 0.13f;
        return Surface("progress_track", width, height).Named("progress").Containing(
            new Node("fill", new Image(InHue("progress_", hue))).Stretched(rim, rim * 0.9f, rim, rim * 1.2f).Keep(out fill));
    }

    /// <summary>A cream pill with an icon on its left end. With an action it is a button, and shows a plus on its right end.</summary>
    public static Node Counter(string icon, out Text count, Action? onClick = null, float width = 200)
    {
        const float IconRoom = 44;
        float plusRoom = onClick is null ? 18 : IconRoom;
        var counter = Surface("pill", width, 60).Named("counter").Containing(
            Caption("", 32).Stretched(IconRoom, 0, plusRoom, 2).Keep(out count),
            Icon(icon, 78).Anchored(Anchor.Left).At(6, 2));
        return onClick is null
            ? counter
            : counter.Clickable(onClick).Containing(RoundFace(Icons.Plus, Hue.Green, 64).Anchored(Anchor.Right).At(-14, 1));
    }

    /// <inheritdoc cref="Counter"/>
    public static Node CoinCounter(out Text coins, Action? onClick = null) => Counter(Icons.Coin, out coins, onClick).Named("coins");

    /// <summary>A white box to type a line in.</summary>
    public static Node InputBox(float width, out TextField field)
    {
        var display = Caption("", 32).Stretched(18, 4, 18, 0).Aligned(Anchor.Left).Keep(out Text text);
        field = new TextField(text);
        return Surface("input", width, 68).With(field).Containing(display);
    }
}
