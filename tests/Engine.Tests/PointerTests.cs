/*
 * Checks who receives presses, drags and scrolling, with positions given from the middle of the
 * reference screen. Buttons add their name to a shared list when clicked, so the list shows both
 * which node took a press and in what order.
 */
namespace Sugarsail.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.ReferenceSize / 2;

    private readonly HeadlessHost host = TestStage.Start();
    private readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ClicksThatArriveAtOnceEachLandWhereTheyHappened()
    {
        TestStage.Canvas(Button("left").At(-200, 0), Button("right").At(200, 0));
        foreach (float x in (float[])[-200, 200, -200])
        {
            host.Stage.Post(new InputEvent(InputKind.PointerPressed, Middle + new Vector2(x, 0)));
            host.Stage.Post(new InputEvent(InputKind.PointerReleased, Middle + new Vector2(x, 0)));
        }
        // All six events were posted before this first step, so using only the latest position
        // would give "left" three times.
        host.Step(6);

        Assert.Equal(["left", "right", "left"], clicks);
    }

    [Fact]
    public void TheFrontMostNodeTakesThePress()
    {
        var raised = Button("raised").With(new Canvas(5));
        var blocker = new Node("blocker", new PointerBlocker()).Stretched().Hidden();
        var clipped = new Node("clip", new RectClip()).At(300, 0).Sized(50, 50).Containing(Button("clipped").At(-300, 0));
        // Later children lie in front, so "clipped" would win at the middle, where 300 - 300 puts
        // it, if its clip around 300 did not cut it off there.
        TestStage.Canvas(raised, Button("back"), Button("front"), clipped, blocker);

        host.Click(Middle);
        raised.Active = false;
        host.Click(Middle);
        blocker.Active = true;
        host.Click(Middle);

        Assert.Equal(["raised", "front"], clicks);
    }

    [Fact]
    public void ADragGoesToTheViewOfItsAxisAndCancelsTheClick()
    {
        var (list, pages) = NestedViews();

        host.Drag(Middle, Middle + new Vector2(5, 120));
        // The row moved along with the pointer and is still under it at the release, so only the
        // drag itself keeps it from being clicked.
        Assert.Equal((120, 0), (MathF.Round(list.Content.Y), pages.Content.X));

        host.Drag(Middle, Middle + new Vector2(-90, 5));
        Assert.Equal(-90, pages.Content.X, 0.1f);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ContentPulledPastItsEndGivesWayAndSpringsBack()
    {
        var (list, _) = NestedViews();
        list.VerticalPosition = 1;

        host.Drag(Middle, Middle - new Vector2(0, 200));
        // The content can scroll 3000 - 1280 = 1720, so 200 unresisted would reach about 1.116;
        // staying below 1.1 shows the pull being held back.
        Assert.InRange(list.VerticalPosition, 1.01f, 1.1f);
        host.Run(2);

        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ALongListReusesAFewItems()
    {
        var list = new RecyclingList(new Template("item", () => new Node("item")), 100) { Content = new Node("content") };
        TestStage.Canvas(new Node("list", list).Sized(300, 250).Containing(list.Content));
        list.SetCount(1000);

        list.Offset = 50_030;
        host.Step();

        // The view covers 50,030 to 50,280, which touches items 500 to 502. The fourth is needed
        // at offsets such as 50,060, where the view ends at 50,310.
        Assert.Equal([500, 501, 502, 503], list.VisibleItems.Select(item => item.Index).Order());
        Assert.Equal(4, list.Content.Children.Count);
    }

    private Node Button(string name) => new Node(name, new Button(() => clicks.Add(name))).Sized(100, 100);

    private (ScrollView List, ScrollView Pages) NestedViews()
    {
        // The content is both assigned to the view and placed under its node in the next
        // statement; inertia is off so that it stops where the drag leaves it.
        var list = new ScrollView { Content = new Node("rows").Sized(720, 3000).Containing(Button("row")), Inertia = false };
        var page = new Node("list", list).Sized(720, 1280).Containing(list.Content);
        var pages = new ScrollView { Content = new Node("pages").Sized(2160, 1280).Containing(page), Horizontal = true, Vertical = false, Inertia = false };
        TestStage.Canvas(new Node("view", pages).Stretched().Containing(pages.Content));
        return (list, pages);
    }
}
