/*
 * Checks the life of a window in UIManager: opening, pausing under another window, resuming,
 * closing and being opened again. The tests open probe windows, which note their lifecycle steps
 * in Calls, and compare that list with windowStatus and with whether the node is active. Windows
 * with slow, missing or failing openings cover the cases where a step is interrupted. Closed
 * windows are kept and reused, so Calls goes on growing over several openings of one window.
 */
using static Sugarsail.Game.UIWindowBase;

namespace Sugarsail.Game.Tests;

public sealed class WindowTests : FrameworkTest
{
    public WindowTests() => Start();

    [Fact]
    public void WindowsStackPauseResumeAndAreReused()
    {
        var first = Open<FirstWindow>();
        // A window that is already open is not opened twice; the second request yields null.
        Assert.Null(UIManager.OpenUIWindow<FirstWindow>());
        var second = Open<SecondWindow>();
        // The covered window is paused and hidden but still counts as open, hence 2.
        Assert.Equal((WindowStatus.Pause, false, 2), (first.windowStatus, first.Node.Active, UIManager.GetNormalUICount()));

        UIManager.CloseUIWindow(second, true, (_, objs) => second.Calls.Add((string)objs[0]), "callback");
        Assert.Equal((WindowStatus.Open, true), (first.windowStatus, first.Node.Active));
        // The second "show" comes from resuming; "open" is not repeated, because the window was
        // never closed.
        Assert.Equal(["init", "open", "show", "show"], first.Calls);

        Assert.Same(second, Open<SecondWindow>());
        // Reuse skips "init" the second time. The close callback runs before the window's own
        // "close" step.
        Assert.Equal(["init", "open", "show", "callback", "close", "open", "show"], second.Calls);
    }

    [Fact]
    public void LayersDoNotPauseEachOtherAndAllCloseTogether()
    {
        var (lower, upper, normal) = (Open<PopUpWindow>(), Open<PopUpWindow>(), Open<FirstWindow>());
        Assert.Same(upper, Window<PopUpWindow>());
        Click<PopUpWindow>("plain");

        UIManager.CloseAllUI(false);
        Assert.All<ProbeWindow>([lower, upper, normal], window => Assert.Equal("close", window.Calls[^1]));
        Assert.False(UIManager.IsHasUIShowing());
        // The window is closed already, so its close button finds nothing to close and throws, as
        // does closing the last window of an empty layer.
        Assert.Contains("dont find UI name: ->FirstWindow<-", Assert.Throws<Exception>(normal.OnClickClose).Message);
        Assert.Throws<Exception>(() => UIManager.CloseLastUI(UIType.GameUI));
    }

    [Fact]
    public void AWindowWithoutTheStandardAnimationsStaysInSightWhenCovered()
    {
        var still = Open<StillWindow>();
        UIManager.OpenUIAsync<UIMaskWindow>((window, _) => Calls.Add(window.UIName));
        Assert.True(HeadlessHost.CanPress(still.Node.Child("buy")));
        Host.Step();

        Assert.Equal(["UIMaskWindow"], Calls);
        // Covering pauses this window without hiding it, so it needs no "show" to come back. Its
        // button is out of reach only because the mask lies above it.
        Assert.Equal((WindowStatus.Pause, true), (still.windowStatus, still.Node.Active));
        Assert.False(HeadlessHost.CanPress(still.Node.Child("buy")));
        Assert.DoesNotContain("show", still.Calls);
    }

    [Fact]
    public void AClosingWindowTakesNoPressesNotEvenOneThatIsUnderWay()
    {
        var window = Open<SlowWindow>();
        Host.Click(window.Node.Child("buy"));
        // The press on "buy" is still under way here, and closing must keep it from reaching the
        // window: "buy" is absent from Calls below.
        UIManager.CloseLastUI(UIType.Normal);
        Host.Run(0.2f);
        Host.Click(window.Node.Child("buy"));
        Host.Click(window.Node.Child("plain"));
        // Closing again during the closing animation neither restarts nor shortens it; after the
        // full run there is a single "close".
        UIManager.CloseLastUI(UIType.Normal);
        Assert.Equal(WindowStatus.CloseAnim, window.windowStatus);
        Host.Run(1);
        Assert.Equal(["init", "open", "close"], window.Calls);

        Open<SlowWindow>();
        // The same instance serves the new opening, so this shows that the cancelled press did not
        // leave its buttons blocked.
        Click<SlowWindow>("buy");
        Assert.Equal("buy", window.Calls[^1]);
    }

    [Fact]
    public void AWindowThatWasCoveredDuringItsEntranceComesBack()
    {
        var slow = Open<SlowWindow>();
        // The second window covers the first before its entrance has ended. The entrance must
        // neither be left half done nor bring the window back while it is covered.
        Open<FirstWindow>();
        Host.Run(2);
        UIManager.CloseUIWindow<FirstWindow>();
        Host.Run(2);
        Assert.Equal((WindowStatus.Open, true), (slow.windowStatus, slow.Node.Active));
    }

    [Fact]
    public void AWindowMayFailOrCloseItselfWhileOpening()
    {
        var window = Open<FirstWindow>();
        window.OnClickClose();
        // Opening runs as part of the window's opening, so here the window closes before
        // OpenUIWindow has returned.
        window.Opening = window.OnClickClose;
        Open<FirstWindow>();
        Assert.Equal((WindowStatus.Close, false), (window.windowStatus, window.Node.Active));

        window.Opening = () => window.GetGameObject("nothing");
        Open<FirstWindow>();
        // An exception while opening is reported, but the window still ends up open.
        Assert.Equal(WindowStatus.Open, window.windowStatus);
        ExpectFault("FirstWindow OnOpen Exception: System.Exception: UIWindowBase GetGameObject error: FirstWindow dont find");
    }

    [Fact]
    public void ListenersEndWhenTheirWindowCloses()
    {
        var window = Open<FirstWindow>();
        InputManager.s_OnEventDispatch = (key, _) => Calls.Add(key);
        window.AddOnClickListener("plain", _ => throw new InvalidOperationException("listener"), "7");
        window.AddEventListener(GameEventEnum.GoldChange);
        // Adding the same event twice must still give one "refresh" per dispatch.
        window.AddEventListener(GameEventEnum.GoldChange);
        // The first round reaches both listeners, then the window closes. In the second round the
        // reopened window has none, so the counts below stay at one.
        for (int opening = 0; opening < 2; opening++)
        {
            GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
            Click<FirstWindow>("plain");
            window.OnClickClose();
            Open<FirstWindow>();
        }

        Assert.Single(window.Calls, "refresh");
        Assert.Equal(["FirstWindow.plain.7.Click"], Calls);
        ExpectFault("listener");
    }

    [Fact]
    public void SlidesReturnToTheLayoutsPlace()
    {
        var window = Open<FirstWindow>();
        var root = window.GetGameObject("root");
        window.MoveOutByRigth("root", 0.35f);
        Host.Run(0.5f);
        Assert.Equal((new Vector2(1000, 40), false), (root.Position, window.Node.Active));

        window.Show();
        window.MoveOutByRigth("root", 0.35f);
        // Starting the slide in replaces the slide out that has just begun. It must end at the
        // layout's x of 0, not at a place taken from the moving root, and the dropped slide must
        // not hide the window afterwards.
        window.MoveInByLeft("root", 0.35f);
        Assert.Equal(new Vector2(-1000, 40), root.Position);
        Host.Run(0.7f);
        Assert.Equal((new Vector2(0, 40), true), (root.Position, window.Node.Active));
    }

    /// <summary>
    /// For windows that are not open yet: a second request for an open one yields null, which the
    /// operator here would hide from the compiler.
    /// </summary>
    private static T Open<T>() where T : UIWindowBase => UIManager.OpenUIWindow<T>()!;
}
