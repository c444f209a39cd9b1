/*
 * Puts two listeners on one node to compete for the back key through Input.TakeBack.
 */
namespace Sugarsail.Engine.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly HeadlessHost host = TestStage.Start();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void APressGoesToItsFirstTakerAloneAndOnlyInItsFrame()
    {
        new Node("listeners", new Listener("first", heard), new Listener("second", heard)).InScene();
        host.Step();
        host.PressBack();
        host.PressBack();
        host.Step();

        // Two presses give two entries: one that also reached the second listener, or lasted into
        // another frame, would add more.
        Assert.Equal(["first", "first"], heard);
    }

    private sealed class Listener(string name, List<string> heard) : Component
    {
        protected override void OnUpdate()
        {
            if (Input.TakeBack())
                heard.Add(name);
        }
    }
}
