/*
 * Tests the static event hub, with its lasting and one-shot handlers. Handlers A and B append
 * their letter to a string, so a single comparison checks both which ones ran and in what order.
 */
namespace Sugarsail.Game.Tests;

public sealed class GlobalEventTests : DataTest
{
    private const GameEventEnum Event = GameEventEnum.LanguageChange;

    private string calls = "";

    [Fact]
    public void LastingHandlersRunInOrderAndAreRemovedOneAtATime()
    {
        GlobalEvent.AddEvent(Event, A);
        GlobalEvent.AddEvent(Event, B);
        // The same handler may be registered twice and then runs twice. Removing it takes out the
        // last registration, so A, B, A becomes A, B.
        GlobalEvent.AddEvent(Event, A);
        GlobalEvent.DispatchEvent(Event);
        // The member name matches but the enum type differs, so no handler runs.
        GlobalEvent.DispatchEvent(LanguageEventEnum.LanguageChange);
        GlobalEvent.RemoveEvent(Event, A);
        GlobalEvent.DispatchEvent(Event);
        GlobalEvent.RemoveAllEvent();
        GlobalEvent.DispatchEvent(Event);

        Assert.Equal("ABA" + "AB", calls);
    }

    [Fact]
    public void AOneShotHandlerRunsOnceAndTakesTheLastingOnesWithIt()
    {
        GlobalEvent.AddEvent(Event, B, isUseOnce: true);
        // A repeated one-shot is refused with a warning. Lasting handlers run first, giving "AB",
        // and the one-shot dispatch removes them too, so the second dispatch adds nothing.
        GlobalEvent.AddEvent(Event, B, isUseOnce: true);
        GlobalEvent.AddEvent(Event, A);
        GlobalEvent.DispatchEvent(Event);
        GlobalEvent.DispatchEvent(Event);

        Assert.Equal("AB", calls);
        Assert.Single(Host.Logs, log => log.Kind == LogKind.Warning);
    }

    /// <summary>
    /// The first handler throws. Among lasting handlers that ends the run before A; one-shot
    /// handlers are isolated from each other, so A still runs. Either way one fault is reported.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "A")]
    public void AThrowingHandlerStopsOnlyLastingHandlers(bool isUseOnce, string expected)
    {
        GlobalEvent.AddEvent(Event, _ => throw new InvalidOperationException(), isUseOnce);
        GlobalEvent.AddEvent(Event, A, isUseOnce);
        GlobalEvent.DispatchEvent(Event);

        Assert.Equal(expected, calls);
        Assert.Single(Host.Faults);
    }

    private void A(object[] args) => calls += "A";

    private void B(object[] args) => calls += "B";
}
