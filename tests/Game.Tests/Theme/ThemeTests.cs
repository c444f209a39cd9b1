/*
 * Checks how the shared interface parts look and react on a drawn 960 by 1280 screen. Each test
 * starts the game, puts parts on a canvas of their own through Show, and then measures nodes,
 * opacity or the drawn items.
 */
namespace Sugarsail.Game.Tests;

public sealed class ThemeTests() : TestGame(new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true, ScreenSize = new(960, 1280) })
{
    [Fact]
    public void AWindowCoversTheWholeScreenButNotItsOwnButtons()
    {
        Start();
        UIManager.CloseAllUI();
        // The gear sits near the screen's corner, outside the 600 by 600 window, so only a cover
        // over the whole screen can block it.
        var behind = Theme.RoundButton(Icons.Gear, () => { }).Anchored(Anchor.TopLeft).At(55, -55);
        Show(behind, Theme.Window(new Sample(), 600, 600, Theme.Ribbon("设置"), Theme.CloseButton(() => { })));

        Assert.True(HeadlessHost.CanPress(Find("close")));
        Assert.False(HeadlessHost.CanPress(behind));
    }

    [Fact]
    public void ABackdropFadesInUnlessItTakesOverFromAnother()
    {
        Start();
        UIManager.CloseAllUI();
        Host.Run(0.1f);
        var (first, second) = (Theme.Backdrop(), Theme.Backdrop().Hidden());
        Show(first, second);
        Assert.InRange(first.Opacity, 0, 0.5f);

        Host.Run(FadeIn.Seconds);
        (first.Active, second.Active) = (false, true);
        // No frame runs after the swap, so the second backdrop must be opaque the moment it
        // becomes active.
        Assert.Equal(1, second.Opacity);
    }

    [Theory]
    [InlineData("", "9")]
    [InlineData("继续", "900")]
    [InlineData("再来五步就能过关啦", "123456")]
    public void AButtonsContentStaysCentredAndInsideIt(string label, string cost)
    {
        Start();
        var button = Theme.PriceButton(label, out var price, () => { });
        Show(button);

        // The price changes after the button is built, and the row needs a frame to lay itself out
        // again.
        price.Value = cost;
        Host.Step();

        // An empty label has no width and is left out, so that the first and last items are the
        // visible ends of the row.
        var items = button.Child("row").Children.Where(item => WidthOf(item) > 0).ToList();
        float left = button.ToLocal(items[0].ToWorld(new(-WidthOf(items[0]) / 2, 0))).X;
        float right = button.ToLocal(items[^1].ToWorld(new(WidthOf(items[^1]) / 2, 0))).X;
        // Both edges are in the button's own space, where equal distances from zero mean that the
        // row is centred.
        Assert.Equal(-left, right, 0.1f);
        Assert.InRange(right, 0, button.Rect.Max.X);

        // A text is measured by what it shows, since its node may have another size.
        static float WidthOf(Node item) => item.TryGet<Text>()?.ShownSize.X ?? item.Size.X;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void ABarShowsExactlyItsShare(float share)
    {
        Start();
        Show(Theme.ProgressBar(400, out var fill));
        // The colour serves as a marker by which the fill's pieces are picked out of all drawn
        // items.
        fill.Color = Palette.Purple;
        fill.FillAmount = share;

        var drawn = Host.Stage.Draw().Items.ToArray().Where(item => item.Color == Palette.Purple);

        // The widths are summed because the fill may be drawn in several pieces. At a share of 0
        // the sum must be 0.
        Assert.Equal(share * fill.Node.Rect.Width, drawn.Sum(item => item.Corners.Bounds.Width), 0.1f);
    }

    private static void Show(params ReadOnlySpan<Node> nodes) => new Node("canvas", new ScreenCanvas(100)).Containing(nodes).SetParent(null);

    private sealed class Sample : UIWindowBase;
}
