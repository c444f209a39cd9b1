/*
 * Darkens the screen with four rectangles around a clear hole, and puts a speech bubble with the
 * only button below it. Build fixes the shape around the origin of the hole node, and OnOpen then
 * shifts the whole mask to match the layout of the open PlayWindow.
 */
namespace Sugarsail.Game;

/// <summary>Announces the pre-level boosters, by dimming all of the <see cref="PlayWindow"/> but their toggles.</summary>
public sealed class PropUnlock2Window : UIWindowBase
{
    private const float OfferLift = 118;

    /// <summary>Reaches past the edge of any screen.</summary>
    private const float Far = 2000;

    /// <summary>
    /// Width and height of the clear area. The shades, the spotlight frame and the sparkles are all
    /// sized from it, so they stay aligned when it changes.
    /// </summary>
    private static readonly Vector2 Hole = new(540, 206);

    public Text PropUnlock2_info = null!, PropUnlock2_btn = null!;
    public Node maskBG = null!;

    protected override WindowAnims Anims => WindowAnims.None;

    public override void OnOpen()
    {
        // Read only on opening, so isShowAD must be settled by then. With no PlayWindow the mask
        // stays at 0.
        maskBG.Y = PlayWindow.Instance is { isShowAD: true } ? OfferLift : 0;
        PropUnlock2_info.Value = LanguageManager.GetTextByKey(LanguageENKey.PropUnlock2_info);
        PropUnlock2_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.PropUnlock2_btn);
    }

    internal static Node Build()
    {
        var window = new PropUnlock2Window();
        // Centres of the shades, placed so that their inner edges meet the hole. Across, (540 +
        // 2000) / 2 = 1270, and a shade 2000 wide then starts at 270, half the hole's width.
        // Upwards, (206 + 2000) / 2 = 1103 gives an edge at 103. The side shades are only as tall
        // as the hole, so they do not overlap the other two.
        var aside = (Hole + new Vector2(Far)) / 2;
        return new Node(nameof(PropUnlock2Window), window, new PointerBlocker()).Stretched().Containing(
            new Node("maskBG").Keep(out window.maskBG).Containing(new Node("hole").At(0, PreLevelWindow.BoostersY - 4).Containing(
                Shade(2 * Far, Far).At(0, aside.Y),
                Shade(2 * Far, Far).At(0, -aside.Y),
                Shade(Far, Hole.Y).At(aside.X, 0),
                Shade(Far, Hole.Y).At(-aside.X, 0),
                Theme.Picture("UI/PlayWindow/spotlight").Sized(Hole.X + 54, Hole.Y + 54),
                Theme.Sparkles(Hole.X, Hole.Y),
                Theme.Bubble(600, 290, pointsUp: true).At(0, -300).Containing(
                    LevelWindowParts.Crew("cook_happy", 0.55f).At(-185, -126),
                    Theme.Body("", 360, 130, 30).At(92, 58).Keep(out window.PropUnlock2_info),
                    Theme.Button("", window.OnClickClose, width: 250, height: 92).Named("ok").At(92, -68)
                        .Keep(out window.PropUnlock2_btn)))));
    }

    private static Node Shade(float width, float height) => new Node("shade", Image.Solid(Palette.Backdrop)).Sized(width, height);
}
