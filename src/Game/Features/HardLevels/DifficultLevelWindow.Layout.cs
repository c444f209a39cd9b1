/*
 * Builds the node tree of the hard-level hub and stores the nodes that change later in the
 * window's own fields, through the out arguments of Keep. Texts that depend on progress start
 * empty here and are filled by OnOpen and ShowProgress, so dropping the Keep of a node they use
 * leaves a null field behind. Two pairs of nodes stand in for one another, the progress and
 * finished faces and the claim button and its notice, and ShowProgress activates one of each pair.
 */
namespace Sugarsail.Game;

public sealed partial class DifficultLevelWindow
{
    /// <summary>
    /// HardMilestones.RewardsOf gives two rewards, so OnOpen places their icons at x 0 and 112
    /// inside the previews node.
    /// </summary>
    private const float PreviewSpacing = 112;

    /// <summary>
    /// OnOpen asks the instantiated node for its DifficultReward, so the root of this template has
    /// to be the node that On attached the component to.
    /// </summary>
    private readonly Template difficultRewardObj = new("preview", () => DifficultReward.On(Theme.Icon(null, 100).Scaled(0.85f)));
    private Node topTrs = null!;
    private Node playBtn = null!;
    private Text levelText = null!;

    /// <summary>"Normal": shown while there are hard levels left, and <see cref="MaxImg"/> after that.</summary>
    private Node NomalImg = null!;

    private Node MaxImg = null!;
    private Node previews = null!;
    private Image nowLevelProgress = null!;
    private Text nowLevelProgressText = null!;
    private Node rewardNumObj = null!;
    private Text rewardNumText = null!;
    private Node norewardObj = null!;
    private Image rewardMask = null!;
    private Node rewardText = null!;

    internal static Node Build()
    {
        // The window has to exist before its tree, because the click handlers and the kept fields
        // belong to this instance.
        var window = new DifficultLevelWindow();
        return Theme.Overlay(window,
            Sea.Build(horizon: 200),
            new Node("dusk", Image.Solid(Color.Hex(0x4A1480, 0.42f))).Stretched(),
            VoyageRigs.BuildShip(VoyageRigs.UnderSail).At(-130, 110).Scaled(0.62f),
            new Node("rival", new Image("UI/Plot/rival_proud")) { Scale = new(-0.9f, 0.9f) }
                .Pivoted(Anchor.Bottom).At(160, -10),
            new Node("top").Sized(660, 130).Anchored(Anchor.Top).Pivoted(Anchor.Top).Keep(out window.topTrs).Containing(
                Theme.Ribbon("高手挑战", 460).At(0, -65),
                Theme.CloseButton(window.OnClickClose).At(-30, -56)),
            Theme.Panel(660, 580).At(0, -270).Containing(
                Theme.Well(560, 190).At(0, 140).Containing(window.ProgressFace(), window.FinishedFace()),
                window.ClaimRow().At(0, -30),
                Theme.Button("", window.OnClickPlayGame, Hue.Green, 380).Named("play").At(0, -168)
                    .Keep(out window.playBtn).Keep(out window.levelText)),
            new Node("rewardMask", Image.Solid(Palette.Backdrop), new Button(window.OnClickContinue))
                .Stretched().Keep(out window.rewardMask),
            Theme.Title("点击继续", 44).At(0, -590).Keep(out window.rewardText));
    }

    private Node ProgressFace() => new Node("progress").Keep(out NomalImg).Containing(
        Theme.Caption("闯过难关，赢取礼物", 30, 290).At(-110, 38),
        Theme.ProgressBar(280, out nowLevelProgress, 52, Hue.Gold).At(-110, -26).Containing(
            Theme.Number("", 30).Keep(out nowLevelProgressText)),
        new Node("previews").At(96, 12).Keep(out previews));

    private Node FinishedFace() => new Node("finished").Keep(out MaxImg).Containing(
        Theme.Showcase(220, Theme.Icon(Icons.Crown, 130)).At(-160, 0),
        Theme.Body("难关全部通过，\n你是真正的高手！", 330, 130, 34).At(90, 0));

    /// <summary>
    /// ShowProgress shows the button while Claimable is above 0 and the notice otherwise. The badge
    /// carries the same count.
    /// </summary>
    private Node ClaimRow() => new Node("gift").Containing(
        Theme.Button("领取礼物", OnClickReward, Hue.Gold, 380, 100).Named("claim").Keep(out rewardNumObj).Containing(
            Theme.Icon(Icons.Gift, 110).Anchored(Anchor.Left).At(24, 10).Turned(10),
            Theme.Badge().Keep(out rewardNumText)),
        Theme.Row(480, Theme.Icon(Icons.Gift, 64), Theme.Caption("暂时没有礼物可领", 32).Tinted(Palette.Caramel)).Keep(out norewardObj));
}
