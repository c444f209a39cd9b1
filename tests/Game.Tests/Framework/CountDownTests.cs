/*
 * Tests repeating countdowns, which are worked out from a stored start time and the clock instead
 * of being ticked. Pass moves the clock, and CrashAndRestart forces values to be read from the
 * record. Timers are cached by name, so several checks tell the cached timer from the stored
 * settings.
 */
namespace Sugarsail.Game.Tests;

public sealed class CountDownTests : DataTest
{
    private static CountDownTimerManager Timers => CountDownTimerManager.Instance;

    /// <summary>
    /// With a period of 300, 650 seconds make two whole periods and leave 300 - 50 = 250 seconds,
    /// shown as 04:10. Exactly 300 counts as one period and shows a full 05:00. A clock set back by
    /// 100 leaves 400 seconds, 06:40.
    /// </summary>
    [Theory]
    [InlineData(235, false, 0, "01:05")]
    [InlineData(299, false, 0, "00:01")]
    [InlineData(300, true, 1, "05:00")]
    [InlineData(650, true, 2, "04:10")]
    [InlineData(-100, false, 0, "06:40")]
    public void ACountdownRepeatsItsPeriod(int elapsed, bool timeUp, int periods, string left)
    {
        var countDown = Timers.GetOrAddCountDownTimer("T", 300);
        Pass(elapsed);

        Assert.Equal((timeUp, periods, left), (countDown.IsTimeUp(), countDown.GetCoolDownCount(), countDown.GetCurrentTimeMS()));
    }

    [Fact]
    public void AddingLeavesTheCacheAloneUntilAResetOrAClear()
    {
        Assert.Null(Timers.GetCountDownTimer("T"));
        Timers.GetOrAddCountDownTimer("T", 100);

        // This stores a length of 200, but the cached timer keeps 100 until it is reset. The reset
        // also restarts the period, so 200 remain and not 150.
        Timers.AddCountDownTimer("T", 200);
        Assert.Equal(100, Timers.GetCountDownTimer("T")!.CoolDownTime);

        Pass(50);
        Timers.ResetCountDownTimer("T");
        Assert.Equal(200, Timers.GetCountDownTimer("T")!.GetCurrentTime());

        // 259200 seconds are 72 hours; the hours field is not wrapped into days.
        Timers.AddCountDownTimer("T", 259200);
        Timers.ClearAllCountDown();
        Assert.Equal("72:00:00", Timers.GetCountDownTimer("T")!.GetCurrentTimeHMS());
    }

    /// <summary>
    /// After 650 seconds, clearing starts a full period now, while keeping preserves the 50 seconds
    /// already spent. Both drop the two finished periods from the count, but they store the start
    /// time under different field types, which the reader has to accept.
    /// </summary>
    [Theory]
    [InlineData(true, 300, FieldType.String)]
    [InlineData(false, 250, FieldType.Int)]
    public void ARestartDropsOrKeepsThePeriodBegun(bool clearTime, int left, FieldType storedAs)
    {
        var countDown = Timers.GetOrAddCountDownTimer("T", 300);
        Pass(650);
        countDown.RestarCurrentTime(clearTime);
        CrashAndRestart();

        countDown = Timers.GetCountDownTimer("T")!;
        Assert.Equal((0, left), (countDown.GetCoolDownCount(), countDown.GetCurrentTime()));
        Assert.Equal(storedAs, RecordManager.GetData("CountDownTimer")["StartTime_T"].m_type);
    }
}
