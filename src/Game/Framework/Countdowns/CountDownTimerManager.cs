namespace Sugarsail.Game;

/// <summary>The named countdowns. It lives on the persistent game entry; its cache is emptied at every scene change.</summary>
public sealed class CountDownTimerManager : Component
{
    private readonly Dictionary<string, CountDown> countDownList = [];

    public static CountDownTimerManager Instance => Slot<CountDownTimerManager>.Value!;

    /// <summary>False until the game has started up.</summary>
    public static bool Exists => Slot<CountDownTimerManager>.Value is not null;

    /// <summary>The countdown of that name; null when it was never added.</summary>
    public CountDown? GetCountDownTimer(string name)
    {
        if (!countDownList.TryGetValue(name, out var countDown) && (countDown = CountDownRecord.Read(name)) is not null)
            countDownList[name] = countDown;
        return countDown;
    }

    /// <summary>The countdown of that name, started now when there is none.</summary>
    public CountDown GetOrAddCountDownTimer(string name, int coolDownTime)
    {
        if (GetCountDownTimer(name) is { } countDown)
            return countDown;
        AddCountDownTimer(name, coolDownTime);

        // When the save has failed, the countdown still runs from memory.
        return countDownList[name] = CountDownRecord.Read(name) ?? new CountDown(name, (int)Now(), coolDownTime);
    }

    /// <summary>Stores a countdown that starts now. One cached under that name keeps its old values until it is reset.</summary>
    public void AddCountDownTimer(string name, int coolDownTime) =>
        CountDownRecord.Write(name, CountDownRecord.AsDigits(Now()), coolDownTime);

    /// <summary>Restarts a countdown now; a period of 0 keeps the stored one. A name never added is ignored.</summary>
    public void ResetCountDownTimer(string name, int coolDownTime = 0)
    {
        if (CountDownRecord.Read(name) is not { } stored)
            return;
        int period = coolDownTime == 0 ? stored.CoolDownTime : coolDownTime;
        AddCountDownTimer(name, period);

        // A caller that still holds the old object sees the new start too.
        int start = (int)Now();
        if (countDownList.TryGetValue(name, out var held))
            held.StartTime = start;
        countDownList[name] = new CountDown(name, start, period);
    }

    public void ClearAllCountDown() => countDownList.Clear();

    /// <summary>Unix time, rounded to the nearest second or millisecond.</summary>
    public long GetTimeStamp(bool inSeconds = true) => Now(inSeconds);

    internal static long Now(bool inSeconds = true)
    {
        var sinceEpoch = Clock.UtcNow - DateTime.UnixEpoch;
        return (long)Math.Round(inSeconds ? sinceEpoch.TotalSeconds : sinceEpoch.TotalMilliseconds);
    }

    protected override void OnCreated() => Slot<CountDownTimerManager>.Value = this;
}
