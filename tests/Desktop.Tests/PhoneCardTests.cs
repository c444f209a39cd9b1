/*
 * Plays the real game headlessly with DesktopActivity as its phone service, and checks the cards
 * that stand in for a rewarded video and for leaving. The constructor starts the game with no
 * lives and adds a listener beside its scene. A test brings up a card, Give answers it, and
 * Dispose then requires that the whole run, shutdown included, logged no fault.
 */
using Sugarsail.Engine;
using Sugarsail.Game;

namespace Sugarsail.Desktop.Tests;

public sealed class PhoneCardTests : IDisposable
{
    private readonly HeadlessHost host = new(SugarsailGame.Definition);
    private readonly Listener game = new();

    public PhoneCardTests()
    {
        host.Services.Phone = new DesktopActivity();
        host.Start();
        UserData.Instance.SetUserLife(0);
        new Node("listener", game).SetParent(null);
    }

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void AButtonClickedJustBeforeACardComesUpDoesNotActBehindIt()
    {
        host.Run(1);
        host.Click(Scenes.Find("agree")!);
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        host.Run(1);

        Assert.False(Admission.HasConsent);
    }

    [Theory]
    [InlineData("wait", 1)]
    [InlineData("close", 0)]
    [InlineData("back", 0)]
    public void TheVideoCardPaysAfterTwoSecondsUnlessItIsClosed(string answer, int lives)
    {
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        // These 1.5 seconds and the 0.6 that Give runs make 2.1, so a card left alone passes its
        // two seconds only inside Give.
        host.Run(1.5f);
        Assert.Equal(0, UserData.Instance.GetUserLife());

        Give(answer);
        Assert.Equal(lives, UserData.Instance.GetUserLife());
        Assert.False(ADAgent.instance.isAdNow);
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData("back", false)]
    public void TheExitCardQuitsOnYes(string answer, bool quits)
    {
        ADAgent.instance.exitQuenlo();
        // The second request must not stack another card, since Give answers once and then expects
        // the game's own button to be free.
        ADAgent.instance.exitQuenlo();
        host.Run(0.5f);
        Give(answer);
        Assert.Equal(quits, host.HasQuit);
    }

    /// <summary>Answers the card, and checks that the game got no input while it was up and gets it again afterwards.</summary>
    private void Give(string answer)
    {
        Assert.False(HeadlessHost.CanPress(Scenes.Find("agree")!));
        host.Click(new System.Numerics.Vector2(5, 5));
        if (answer == "back")
            host.PressBack();
        else if (answer != "wait")
            host.Click(Scenes.Find(answer)!);
        host.Run(0.6f);
        Assert.False(game.HasHeard);

        Assert.True(HeadlessHost.CanPress(Scenes.Find("agree")!));
        host.PressBack();
        Assert.True(game.HasHeard);
    }

    private sealed class Listener : Component
    {
        public bool HasHeard { get; private set; }

        /// <summary>
        /// The flag is only ever set, so input in any single frame is still seen when the test
        /// looks later.
        /// </summary>
        protected override void OnUpdate() => HasHeard |= Input.BackPressed || Input.PointerHeld || Input.PointerReleased;
    }
}
