/*
 * Checks the order of a frame's phases and how long nodes, routines and per-stage state live. Each
 * test starts its own host, since the scenes differ, and Start has already run a first frame when
 * it returns. Probes and routines write to one shared list of calls, which the tests compare whole
 * or clear before the part that matters.
 */
namespace Sugarsail.Engine.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndEveryCreationComesBeforeAnyStart()
    {
        using var host = TestStage.Start(() => [new Node("a", new Probe(calls)), new Node("b", new Probe(calls))]);
        Assert.Equal(["a created", "b created", "a start", "b start", "a update", "b update", "a late", "b late"], calls);

        var probe = Scenes.Find("a")!.Get<Probe>();
        Scenes.Find("b")!.Active = false;
        // The three waits are set up in another order than they must finish in, so that the phase
        // decides and not the order of the calls.
        probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        Tween.Pause(probe, 0).OnComplete(() => calls.Add("tween"));
        probe.StartRoutine(After(Wait.NextFrame, "routine"));
        probe.Node.Destroy();
        // Clearing after Destroy proves that destruction waits for the end of the frame: an
        // earlier "a destroyed" would be wiped here and missed below.
        calls.Clear();
        host.Step();

        Assert.Equal(["a update", "routine", "tween", "a late", "end of frame", "a destroyed"], calls);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var host = TestStage.Start(() => [new Node("a", new Probe(calls) { Throws = true }), new Node("b", new Probe(calls))]);

        Assert.Contains("b update", calls);
        Assert.Contains(nameof(Probe), Assert.Single(host.Faults).StackTrace);
    }

    [Fact]
    public void OnlyPersistentNodesSurviveASceneChange()
    {
        using var host = TestStage.Start();
        var kept = new Node("kept").InScene().MakePersistent();
        Slot<Probe>.Value = new Node("lost").InScene().Add(new Probe(calls));

        Scenes.Load("Empty");
        host.Step();

        Assert.Same(kept, Scenes.Find("kept"));
        Assert.Null(Scenes.Find("lost"));
        Assert.Null(Slot<Probe>.Value);
    }

    [Fact]
    public void ARoutineWaitsInGameTimeAndStopsWithItsNode()
    {
        using var host = TestStage.Start();
        var (kept, hidden) = (new Node("a").InScene().Add(new Canvas(0)), new Node("b").InScene().Add(new Canvas(0)));
        kept.StartRoutine(After(Wait.Seconds(0.5f), "kept"));
        hidden.StartRoutine(After(Wait.Seconds(0.5f), "hidden"));
        hidden.Node.Active = false;
        // Switching the node back on must not revive the routine that switching it off has ended.
        hidden.Node.Active = true;
        Time.Scale = 0.5f;

        // At half speed, 0.5 seconds of game time take one real second, or 60 steps, so after 59
        // nothing may have happened.
        host.Step(59);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void ANodeKeepsItsPlaceInTheWorldWhenAskedTo()
    {
        using var host = TestStage.Start();
        var corner = new Node("corner").Anchored(Anchor.TopLeft).At(60, -40).Sized(80, 80).Turned(30);
        TestStage.Canvas(corner);
        var node = new Node("node").At(1, 2).InScene();

        node.SetParent(corner, keepWorldPlacement: true);

        // From the middle of a 720x1280 canvas the corner is at (-360 + 60, 640 - 40) = (-300,
        // 600), and 100 canvas units make one world unit.
        TestStage.AssertNear(new(-3, 6), corner.WorldPosition);
        TestStage.AssertNear(new(1, 2), node.WorldPosition);
        TestStage.AssertNear(Vector2.One, node.WorldScale);
    }

    [Fact]
    public void StateBelongsToItsStage()
    {
        using var first = TestStage.Start();
        Stage.State<List<int>>().Add(1);
        using var second = TestStage.Start();
        Assert.Empty(Stage.State<List<int>>());

        // Starting the second host made its stage the current one; stepping the first makes that
        // current again, with its list intact.
        first.Step();
        Assert.Single(Stage.State<List<int>>());
    }

    private IEnumerable<Wait> After(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnCreated() => Note("created");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a throwing probe notes no
        /// update at all.
        /// </summary>
        protected override void OnUpdate() => Note(Throws ? throw new InvalidOperationException() : "update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
