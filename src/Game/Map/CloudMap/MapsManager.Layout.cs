/*
 * Builds the cloud map's node tree and holds the curves and templates that shape its panels. Build
 * leaves the scroll content empty but keeps the nodes that InitMap and UpMap work on. InitMap then
 * fills it from the two templates, and UpMap reads the curves as the content moves.
 */
namespace Sugarsail.Game;

public sealed partial class MapsManager
{
    /// <summary>The whole map, with a canvas of its own, to be put at the top of a scene.</summary>
    public const string TemplatePath = "LevelScene/Map/CloudMap";

    /// <summary>
    /// Nearness to height, in thousands of units above the scroll offset. With nothing travelled,
    /// the first panel has nearness 0.75 and sits at 260, the second 0.5 and 720.
    /// </summary>
    private static readonly Curve positionCurve =
        Curve.Smooth((0.1f, 1.06f), (0.25f, 0.98f), (0.5f, 0.72f), (0.75f, 0.26f), (1, -0.52f));

    private static readonly Curve scaleCurve =
        Curve.Smooth((0.1f, 0), (0.16f, 0.26f), (0.25f, 0.36f), (0.5f, 0.6f), (0.75f, 0.92f), (1, 1.4f));

    /// <summary>"Button1" is the highest level of its panel.</summary>
    private static readonly Vector2[] ButtonPlaces = [new(170, -8), new(0, -34), new(-170, -44)];

    private static readonly Template mapObj = new("slice", () => Panel([.. ButtonPlaces.Select(LevelButton)]));
    private static readonly Template mapEndObj = new("end", () => Panel(Theme.Showcase(380, Theme.Icon(Icons.Crown, 200))));

    private Node viewRootTrans = null!;
    private Node cloudsRootTrans = null!;
    private Node[] mapBgList = [];

    internal static Node Build()
    {
        var map = new MapsManager
        {
            mapBgList =
            [
                Theme.Picture(Sea.Folder + "sky").Stretched(),
                Theme.Showcase(900, Theme.Glow(300).Tinted(Color.White)).At(0, 470),
                new Node("clouds").Containing([.. Enumerable.Range(0, 10).Select(FarCloud)]),
            ],
        };
        // With its pivot at the bottom, the content grows upwards when InitMap sets its height.
        var content = new Node("content").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).Keep(out map.viewRootTrans).Containing(
            new Node("panels").Anchored(Anchor.Bottom).Keep(out map.cloudsRootTrans));
        var scroll = new MapScrollRect { Content = content, Movement = ScrollMovement.Clamped };
        return new Node("", new ScreenCanvas(0)).Containing(map.mapBgList).Containing(
            new Node(nameof(MapsManager), map, scroll) { Size = Screen.CanvasSize }.Containing(content));
    }

    /// <summary>
    /// Even clouds go left and odd ones right: index 0 lies at (-250, 700) with scale 0.7, index 9
    /// at (250, -650) with 1.6.
    /// </summary>
    private static Node FarCloud(int index) => Theme.Picture(Sea.Folder + "cloud").Tinted(Color.White.WithAlpha(0.7f))
        .At((index % 2 * 2 - 1) * (250 + index % 3 * 70), 700 - index * 150).Scaled(0.7f + index * 0.1f)
        .With(new Bobber(new(24, 0), seconds: 9, phase: index * 0.37f));

    /// <summary>
    /// AddPanel looks up "bg" and "BtnCanvas" by name, and orders the inner canvas one above the
    /// outer.
    /// </summary>
    private static Node Panel(params ReadOnlySpan<Node> content) => new Node("", new Canvas(0)).Containing(
        new Node("bg", new Image()).Sized(800, 580).At(0, 50),
        new Node("BtnCanvas", new Canvas(0)).Containing(content));

    private static Node LevelButton(Vector2 place, int index) =>
        Theme.Picture(Theme.Folder + "round_berry").Named("Button" + Invariant.Text(index + 1)).Sized(112, 112).At(place.X, place.Y)
            .Containing(Theme.Label("", 46).Named("Text").At(0, 5));
}
