namespace Sugarsail.Game.Tests;

public sealed class AnalyticsTests : LaunchOnlyGame
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyANewPlayerGetsARegistrationTimeAndKeepsIt(int levelsDone, bool isNew)
    {
        StartAs(new(levelsDone));
        string registered = isNew ? AliyunLog.GetNowTime() : "0";
        AliyunLog.Instance.GetAliyunLogRegTime();
        Host.LeaveFor(TimeSpan.FromHours(1));
        Start();

        string record = AliyunLog.Instance.AlilogTimeFlagPre();
        Assert.Contains($"regtime:{registered}|basetime:{AliyunLog.GetNowTime()}|", record);
        Assert.EndsWith($"|city:--|maxlevelid:{levelsDone}|", record);
    }
}
