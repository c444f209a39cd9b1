/*
 * Lays out the treasure chest window and wires its presses to the window's handlers. The table
 * node starts empty: chests, cards and lights are created on it during play, and ClearTable
 * destroys all its children, so nothing lasting may be placed there.
 */
namespace Sugarsail.Game;

public sealed partial class TreasureChestWindow
{
    /// <summary>
    /// The open button and the video button share this height, because InitTreasureChest activates
    /// one and hides the other.
    /// </summary>
    private const float ButtonRow = -470;

    internal static Node Build()
    {
        var window = new TreasureChestWindow();
        return Theme.Overlay(window,
            new Node("anywhere", new Button(window.ClickWindow), Image.Solid(Palette.Backdrop.WithAlpha(0.5f))).Stretched(),
            new Node("table").At(0, -75).Keep(out window.bgImg),
            new Node("offer", new FadeIn()).At(0, 330).Keep(out window.offerText).Containing(
                Theme.Title("再开一次！", 84),
                Theme.Label("看一段视频，再得三张奖励卡", 38, Hue.Blue, 640).At(0, -100)),
            Theme.Button("", window.OnClickOpen, width: 340).Named("open").At(0, ButtonRow).With(new FadeIn())
                .Keep(out window.clickBtn).Keep(out window.btnText),
            Theme.VideoButton("免费再开", window.OnClickADOpen, width: 400).Named("video").At(0, ButtonRow).With(new FadeIn())
                .Keep(out window.clickADBtn),
            Theme.CloseButton(window.OnClickTopClose).Anchored(Anchor.Center).At(280, 490).With(new FadeIn())
                .Keep(out window.topCloseBtn));
    }
}
