/*
 * Checks how Timer behaves frame by frame: repeat periods, callbacks that change the timer list
 * while it is being run, and timers during stopped game time. The constructor starts the game,
 * then a test adds timers and steps Host, which makes them fire. Callbacks write to a list, so the
 * order of the entries is part of what is checked.
 */
namespace Sugarsail.Game.Tests;

public sealed class TimerTests : FrameworkTest
{
    public TimerTests() => Start();

    [Theory]
    [InlineData(TimerEvent.Once, new[] { 3 })]
    [InlineData(2, new[] { 3, 6 })]
    [InlineData(TimerEvent.Forever, new[] { 3, 6, 9 })]
    public void EachPeriodStartsAfresh(int count, int[] frames)
    {
        long start = Time.Frame;
        List<int> fired = [];
        // A period of 2.5 frames first ends at frame 3 and then counts again from zero, giving 3,
        // 6, 9. Carrying the spare half frame over would give 3, 5, 8.
        Timer.AddTimer(2.5f * Stage.FrameSeconds, false, count, "named", _ => fired.Add((int)(Time.Frame - start)));
        Host.Step(10);
        Assert.Equal(frames, fired);
        Assert.Equal(count == TimerEvent.Forever, Timer.GetIsExistTimer("named"));
    }

    [Fact]
    public void CallbacksThatAddDestroyOrThrowCostNoOtherTimerItsFrame()
    {
        var earlier = Timer.CallBackOfIntervalTimer(0, () => Calls.Add("earlier"));
        TimerEvent? later = null;
        Timer.DelayCallBack(0, () =>
        {
            Timer.DestroyTimer(earlier);
            Timer.DestroyTimer(later!);
            // Though added while timers are being run, this one still fires in the same step,
            // after "next".
            Timer.DelayCallBack(0, objs => Calls.Add((string)objs[0]), "added");
            throw new InvalidOperationException("broken");
        });
        Timer.DelayCallBack(0, () => Calls.Add("next"));
        later = Timer.DelayCallBack(0, () => Calls.Add("later"));

        Host.Step();
        Assert.Equal(["earlier", "next", "added"], Calls);
        Assert.Empty(Timer.m_timers);
        ExpectFault("broken");
    }

    [Fact]
    public void OnlyRealTimeTimersRunWhileTheGameStandsStill()
    {
        Time.Scale = 0;
        var held = Timer.DelayCallBack(0.1f, () => Calls.Add("game"));
        Timer.DelayCallBack(0.1f, true, _ => Calls.Add("real"));
        Host.Run(1);
        Timer.DestroyTimer(held, true);
        // The first call runs the held callback because its second argument is true. This repeat
        // finds no such timer, so it only reports the error expected below.
        Timer.DestroyTimer(held, true);

        Assert.Equal(["real", "game"], Calls);
        ExpectFault("Timer DestroyTimer error: dont exist timer ");
    }
}
