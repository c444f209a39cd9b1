/*
 * Tests the animated button, whose action runs only after it has sprung back, and the rule that
 * one press at a time is accepted among the buttons. Two buttons on one canvas write their names
 * to Calls, so the list shows which acted and how often. Some tests drive the pointer through the
 * host, others call the handlers directly to hold a button down while another is clicked.
 */
namespace Sugarsail.Game.Tests;

public sealed class ButtonAnimationTests : FrameworkTest
{
    private readonly ButtonAnimation left;
    private readonly ButtonAnimation right;

    public ButtonAnimationTests()
    {
        Start();
        new Node("canvas", new ScreenCanvas(0)).Containing(
            new Node("left", new ButtonAnimation(() => Calls.Add("left"))).Sized(200, 80).At(-150, 0).Keep(out left),
            new Node("right", new ButtonAnimation(() => Calls.Add("right"))).Sized(200, 80).At(150, 0).Keep(out right)).SetParent(null);
    }

    [Fact]
    public void AClickSoundsAndActsOnceAfterSpringingBack()
    {
        Host.Click(left.Node);
        // The second click lands while the first is still springing back and must not add another
        // action or sound.
        Host.Click(left.Node);
        Assert.Empty(Calls);
        Host.Run(0.2f);
        Assert.Equal(["left"], Calls);
        Assert.Equal(["Audio/button"], Host.Services.Sounds);
        Assert.Equal(Vector2.One, left.Node.Scale);
    }

    [Fact]
    public void OnlyTheFirstOfTwoPressedButtonsActs()
    {
        // Calling the handler directly keeps left pressed while right receives a full click. Right
        // is ignored, and left still acts once it is released.
        left.OnPointerDown(default);
        Click(right.Node);
        left.OnPointerUp(default);
        left.OnPointerClick(default);
        Host.Run(0.2f);
        Assert.Equal(["left"], Calls);
    }

    [Theory]
    [InlineData("dragged off")]
    [InlineData("disabled")]
    [InlineData("switched off")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void AnInterruptedPressDoesNothingAndFreesTheOtherButtons(string interruption)
    {
        var point = HeadlessHost.PointOf(left.Node);
        Host.Press(point);
        // The drag arm moves the captured point itself, so the release below also happens 300
        // units away, well off a button 80 high. The other arms release where the press began.
        Action interrupt = interruption switch
        {
            "dragged off" => () => Host.MovePointer(point += new Vector2(0, 300)),
            "disabled" => () => left.ChangeStates(BtnState.Disabled),
            "switched off" => () => left.Enabled = false,
            "hidden" => () => left.Node.Active = false,
            _ => () => left.Node.Destroy(),
        };
        interrupt();
        Host.Step();
        Host.Release(point);

        // If the interrupted press still counted as held, this click would be ignored.
        Click(right.Node);
        Assert.Equal(["right"], Calls);
    }

    [Fact]
    public void AReusedWindowsButtonStillBreathesAfterASceneChange()
    {
        // The button is fetched before the scene change and measured after it, so the test holds
        // only if the window is reused. A scene change drops event handlers, so reopening must
        // subscribe the button again for the ButtonScale event to reach it.
        var button = UIManager.OpenUIWindow<FirstWindow>()!.GetComponent<ButtonAnimation>("buy");
        button.btntype = BtnType.BREATHE;
        LoadScene(ApplicationManager.LevelScene);
        UIManager.OpenUIWindow<FirstWindow>();

        GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, 1);
        Host.Run(ButtonAnimation.scaleTime1);
        Assert.Equal(1.04f, button.Node.Scale.X, 0.002f);
    }
}
