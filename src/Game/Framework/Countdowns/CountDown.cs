namespace Sugarsail.Game;

/// <summary>A repeating period of wall-clock time that runs on while the game is closed. Times are 32-bit Unix seconds.</summary>
public sealed class CountDown(string name, int startTime, int coolDownTime)
{
    public readonly string Name = name;
    public int StartTime = startTime;

    /// <summary>The length of one period, in seconds.</summary>
    public readonly int CoolDownTime = coolDownTime;

    private int Elapsed => (int)GetTimeStamp() - StartTime;

    /// <summary>Seconds as "hh:mm:ss"; the hours run past 24.</summary>
    public static string FormatHMS(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public long GetTimeStamp(bool inSeconds = true) => CountDownTimerManager.Now(inSeconds);

    /// <summary>Whether the first period is over.</summary>
    public bool IsTimeUp() => Elapsed >= CoolDownTime;

    /// <summary>How many whole periods have passed.</summary>
    public int GetCoolDownCount() => CoolDownTime == 0 ? 0 : Elapsed / CoolDownTime;

    /// <summary>The seconds left of the current period.</summary>
    public int GetCurrentTime() => CoolDownTime == 0 ? 0 : CoolDownTime - Elapsed % CoolDownTime;

    /// <summary>The time left as "mm:ss"; the minutes run past 60.</summary>
    public string GetCurrentTimeMS()
    {
        var (minutes, seconds) = Math.DivRem(GetCurrentTime(), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    public string GetCurrentTimeHMS() => FormatHMS(GetCurrentTime());

    /// <summary>Restarts from now when <paramref name="clearTime"/> is set, else from the current period's start.</summary>
    public void RestarCurrentTime(bool clearTime)
    {
        long now = GetTimeStamp();
        StartTime = clearTime ? (int)now : StartTime + GetCoolDownCount() * CoolDownTime;
        var start = clearTime ? CountDownRecord.AsDigits(now) : new SingleField(StartTime);
        CountDownRecord.Write(Name, start, CountDownRecord.ReadPeriod(Name));
    }
}
