/*
 * Builds the win window's node tree and binds its parts to the fields that the other halves of the
 * class use. ShowResult fills the ribbons, score and button, MakeOffer fills the offer card, and
 * the star code uses the three slots in the effects layer. The order of siblings matters, because
 * the code that adds star rigs relies on it.
 */
namespace Sugarsail.Game;

public sealed partial class WinWindow
{
    private const float PanelHeight = 876;
    private const float PanelY = -92;
    /// <summary>
    /// The panel is placed by its middle, so its top is -92 + 438 = 346; the crew, at 16 below
    /// that, stand at 330.
    /// </summary>
    private const float PanelTop = PanelY + PanelHeight / 2;

    /// <summary>
    /// The "effects" node must stay the last child: AddStarRig moves each new rig to Children.Count
    /// - 2, directly beneath it. The play button is kept as adEndGameObj, the target of the flying
    /// reward.
    /// </summary>
    internal static Node Build()
    {
        var window = new WinWindow();
        return Theme.Overlay(window,
            Theme.Rays(1300).At(0, PanelTop),
            Theme.Glow(800).At(0, PanelTop + 60),
            LevelWindowParts.Crew("captain_happy", 0.6f).At(-205, PanelTop - 16),
            LevelWindowParts.Crew("cook_happy", 0.6f).At(200, PanelTop - 16),
            CheeringDog().At(0, PanelTop + 46),
            Theme.Panel(640, PanelHeight).At(0, PanelY).Containing(
                Theme.Glow(560).At(0, 240),
                Theme.Ribbon().Keep(out window.Win_title),
                LevelWindowParts.HardRibbon().Keep(out window.hardObj).Keep(out window.hardWinText),
                LevelWindowParts.ChampionRibbon().Keep(out window.stageObj).Keep(out window.stageLevelText),
                Theme.CloseButton(window.OnClickClose),
                Theme.Well(520, 104).At(0, 62).Containing(Theme.Row(460,
                    Theme.Caption("", 38).Keep(out window.Win_score),
                    new Node("gap").Sized(8, 0),
                    Theme.Number("", 60).Keep(out window.scoreText))),
                window.BuildOffer().At(0, -100),
                CrownButton.Build(window.OnClickPlay, out window.playBtnAnimation, out window.Win_btn).At(0, -298)
                    .Keep(out window.adEndGameObj)))
            .Containing(new Node("effects", new FadeIn()).Stretched().Containing(
                new Node("star1").At(-180, 122).Keep(out window.starGameObj1),
                new Node("star2").At(0, 166).Keep(out window.starGameObj2),
                new Node("star3").At(180, 122).Keep(out window.starGameObj3),
                Theme.Effect(Theme.ConfettiBurst).At(-230, 200),
                Theme.Effect(Theme.ConfettiBurst with { Delay = 0.25f }).At(230, 200),
                Theme.Effect(Theme.ConfettiRain with { Rate = 9 }).Anchored(Anchor.Top)));
    }

    private static Node CheeringDog()
    {
        var dog = PuddingRig.Build().Scaled(0.72f);
        dog.Get<Rig>().Play("win", loop: true);
        return dog;
    }

    /// <summary>
    /// "prize" must stay a direct child of "video", because OfferButton is found as its parent and
    /// SetTaken hides that whole node when it shows the "taken" row. The goldText in that row stays
    /// blank unless coins land.
    /// </summary>
    private Node BuildOffer() => Theme.Card(520, 160, golden: true).Containing(
        new Node("video").Sized(520, 160).Clickable(OnClickAD).Containing(
            new Node("prize").At(-230, -10).Keep(out adFreeParent),
            Theme.Number("", 48, 100).At(-68, 0).Keep(out adNumText),
            Theme.VideoButton("领取", OnClickAD, width: 220, height: 96).At(126, 0)),
        Theme.Row(440,
            Theme.Icon(Icons.Tick, 76),
            Theme.Caption("已领取 ", 42),
            Theme.Caption("", 46).Tinted(Palette.Berry).Keep(out goldText)).At(0, 4).Keep(out adFreeEnd));
}
