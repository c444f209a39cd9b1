namespace Sugarsail.Game;

public sealed partial class MissionTalk
{
    private const string Folder = "UI/PlotTalkWindow/";
    private const float BarHeight = 290;

    /// <summary>The scene darkens towards the bar, so that the speaker stands out and the dimmed listener seems to stand in shade.</summary>
    private const float DuskHeight = 820;

    /// <summary>Wider than the widest screen, so that the window's bounce shows no gap.</summary>
    private const float BarWidth = 1020;

    /// <summary>From the screen's edge to the middle of each portrait slot.</summary>
    private static readonly float[] SlotInsets = [170, 290];

    private readonly Side left = BuildSide(Anchor.BottomLeft, facing: 1);
    private readonly Side right = BuildSide(Anchor.BottomRight, facing: -1);
    private Node objBlackDown = null!;
    private Node objTop = null!;
    private Node objLabel = null!;
    private Node objLeftNameLabel = null!;
    private Node objRightNameLabel = null!;
    private Text txtContent = null!;

    private Node[] objLeftRose => left.Slots;

    private Node[] objRightRose => right.Slots;

    internal static Node Build()
    {
        var talk = new MissionTalk();
        return new Node(nameof(MissionTalk), talk).Stretched().Containing(
            new Node("next", new Button(talk.OnNextCB)).Stretched(),
            Bar("top", Anchor.Top, 220).Keep(out talk.objTop).Containing(
                Theme.Picture(Folder + "shade").Stretched(-20, -20, -20),
                Theme.Button("跳过对话", talk.OnSkipClickCB, Hue.Blue, 190, 76).Named("skip").Anchored(Anchor.TopLeft).At(115, -62)),
            Bar("bottom", Anchor.Bottom, BarHeight).Keep(out talk.objBlackDown).Containing(
                Theme.Picture(Folder + "dusk").Sized(BarWidth, DuskHeight).Anchored(Anchor.Top).Pivoted(Anchor.Bottom).At(0, -20),
                // The portraits ride on the bar, which hides their cut edge.
                new Node("portraits").Stretched().Containing([.. talk.objLeftRose, .. talk.objRightRose]),
                Theme.Picture(Folder + "bar").Sized(BarWidth, BarHeight + 20).At(0, -10),
                Theme.Card(0, 0).Named("box").Stretched(18, 58, 18, 16).Keep(out talk.objLabel).Containing(
                    Theme.Body("", 0, 0, 38).Stretched(42, 34, 60, 40).Aligned(Anchor.Left).Keep(out talk.txtContent),
                    Theme.Icon(Icons.Arrow, 44).Anchored(Anchor.BottomRight).At(-50, 48)
                        .With(new Bobber(new(6, 0), seconds: 0.9f))),
                NameLabel(Anchor.TopLeft, SlotInsets[0]).Keep(out talk.objLeftNameLabel),
                NameLabel(Anchor.TopRight, -SlotInsets[0]).Keep(out talk.objRightNameLabel)));
    }

    /// <summary>A bar across the screen, which lies against its edge at y = 0.</summary>
    private static Node Bar(string name, Vector2 edge, float height) =>
        new(name) { AnchorMin = edge with { X = 0 }, AnchorMax = edge with { X = 1 }, Pivot = edge, Size = new(0, height) };

    private static Node NameLabel(Vector2 corner, float x) =>
        Theme.Picture(Theme.Folder + "button_berry").Named("name").Sized(190, 74).Anchored(corner).At(x, -42).Containing(
            Theme.Label("", 36, Hue.Berry, 150).At(0, 5));

    private static Side BuildSide(Vector2 corner, float facing) => new(
        [.. SlotInsets.Select((inset, index) => new Node((facing > 0 ? "left" : "right") + Invariant.Text(index), new Image())
        {
            Scale = new(facing, 1),
        }.Anchored(corner).Pivoted(Anchor.Bottom).At(facing * inset, BarHeight - 14))],
        facing);
}
