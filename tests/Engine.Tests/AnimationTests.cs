/*
 * Checks tweens, curves and rigs by running a headless host for exact stretches of game time, at
 * 60 frames a second. Each test starts its motion on a shared node, lets the time pass and
 * compares the place, the frame count or the events with values worked out by hand.
 */
namespace Sugarsail.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost host = TestStage.Start();
    private readonly Node node = new Node("node").InScene();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOut()
    {
        node.MoveXTo(100, 1).Delayed(0.51f);
        host.Run(0.5f);
        // The delay has 0.01 seconds left, so the tween must start from 20 and not from 0. It then
        // runs for 0.49 of its second, and 1 - 0.51 * 0.51 gives the 0.74 expected below.
        node.X = 20;
        host.Run(0.5f);

        Assert.Equal(20 + 80 * 0.74f, node.X, 0.5f);
    }

    [Fact]
    public void ASequenceCarriesLeftOverTimeAndWaitsForItsLongestPart()
    {
        long start = Time.Frame;
        long end = 0;
        node.MoveXTo(1, 0.025f).Then(node.MoveXTo(2, 0.025f)).Then(node.MoveXTo(3, 0.05f)).Alongside(node.ScaleTo(2, 0.15f))
            .OnComplete(() => end = Time.Frame);
        host.Run(1);

        // The two short moves take 1.5 frames each, 3 together only if the spare half is carried
        // over. The scaling runs beside the third move and takes 9 frames, which makes 12.
        Assert.Equal(12, end - start);
        Assert.Equal((3, 2), (node.X, node.Scale.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKilledOrDestroyedTargetEndsItsTweensWithoutCallbacks(bool destroy)
    {
        bool completed = false;
        node.MoveXTo(1, 0.1f).ThenCall(() => completed = true);
        if (destroy)
            node.Destroy();
        else
            node.KillTweens();
        host.Run(1);

        Assert.False(completed);
    }

    [Fact]
    public void AYoyoComesBackAndAPathKeepsAnEvenSpeed()
    {
        var walker = new Node("walker").InScene();
        walker.Follow([new(3, 0), new(3, 1)], 1).Eased(Ease.Linear);
        node.MoveYTo(5, 0.25f).Yoyo(2);
        host.Run(0.5f);

        // The path is 3 + 1 = 4 long, so half the time covers 2. Equal time for each leg would
        // have put the walker at (3, 0).
        TestStage.AssertNear(new(2, 0), walker.Position);
        Assert.Equal(0, node.Y);
    }

    [Fact]
    public void ACurveThroughKeysNeverOvershootsThem()
    {
        // The level pair of tens before the steep fall is where an ordinary smooth curve would
        // bulge above 10.
        var curve = Curve.Smooth(0, 9, 10, 10, -2);

        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), -2, 10.0001f));
        Assert.Equal(9, curve.Evaluate(0.25f));
        Assert.Equal(3, Curve.Linear(2, 4, 0).Evaluate(0.25f), 0.001f);
    }

    [Fact]
    public void ARigRaisesEventsOnEveryPassAndCallsBackOnce()
    {
        string anySkeleton = host.Content.Paths.First(path => host.Content.FindSkeleton(path) is not null);
        var rig = node.Add(new Rig(new RigDefinition(anySkeleton, new Clip("hop", 0.5f).Event(0.2f, "top"))));
        var heard = new List<string>();
        rig.EventRaised += heard.Add;
        rig.Completed += heard.Add;

        rig.Play("hop", loop: true, () => heard.Add("first"));
        host.Run(1.1f);

        // Passes end at 0.5 and 1.0 seconds and the event comes at 0.2 and 0.7; the next, at 1.2,
        // lies beyond the run.
        Assert.Equal(["top", "first", "hop", "top", "hop"], heard);
    }
}
