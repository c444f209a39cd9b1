namespace Sugarsail.Game;

/// <summary>
/// The pieces that every window and scene is laid out from. Each builder returns a centred <see cref="Node"/>, in canvas
/// units with y up, to be placed with the node's verbs:
/// <code>
/// var window = new LivesWindow();
/// return Theme.Window(window, 600, 640,
///     Theme.Ribbon().Keep(out window.titleText),
///     Theme.CloseButton(window.OnClickClose),
///     Theme.Well(480, 300).At(0, 60).Containing(Theme.Showcase(300, Theme.Icon(Icons.Heart, 180))),
///     Theme.PriceButton("补满", out window.priceText, window.OnClickBuy).At(0, -190));
/// </code>
/// </summary>
public static partial class Theme
{
    public const string Folder = "UI/Theme/";

    /// <summary>A picture at its own size.</summary>
    public static Node Picture(string path) => new(path[(path.LastIndexOf('/') + 1)..], new Image(path));

    /// <summary>
    /// The cream panel, up to 660 wide. Keep its content 50 from the sides, 60 from the bottom and 90 from a ribboned top.
    /// </summary>
    public static Node Panel(float width, float height) => Surface("panel", width, height);

    /// <summary>A hollow in a panel, which groups what lies in it.</summary>
    public static Node Well(float width, float height) => Surface("well", width, height);

    /// <summary>A raised tile for one item of several. The golden one marks the chosen or the best.</summary>
    public static Node Card(float width, float height, bool golden = false) => Surface(golden ? "card_gold" : "card", width, height);

    /// <summary>A dark ground for white text, which hides whatever text it passes over.</summary>
    public static Node Plate(float width, float height) => Surface("plate", width, height);

    /// <summary>A speech bubble, whose tail points down from <paramref name="tailX"/>, or up if so asked.</summary>
    public static Node Bubble(float width, float height, float tailX = 0, bool pointsUp = false)
    {
        var tail = Picture(Folder + "bubble_tail");
        return Surface("bubble", width, height).Containing(
            pointsUp ? tail.Anchored(Anchor.Top).At(tailX, 9).Turned(180) : tail.Anchored(Anchor.Bottom).At(tailX, -2));
    }

    private static Node Surface(string name, float width, float height) => Picture(Folder + name).Sized(width, height);

    private static string InHue(string prefix, Hue hue) => Folder + prefix + hue.ToString().ToLowerInvariant();
}
