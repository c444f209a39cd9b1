namespace Sugarsail.Game;

// The seven-day sign-in, by the local date.
public sealed partial class UserData
{
    private const int SecondsPerDay = 24 * 60 * 60;
    private const int SigninDays = 7;
    private const int SigninFromLevel = 5;

    private static readonly SavedInt SigninDay = new(Record, "SigninNum", 1);

    private static SavedFlag SignedInToday => new(Record, "SigninDay" + Clock.LocalNow.Year + Today.Suffix);

    /// <summary>Whether the player has come far enough to sign in.</summary>
    public bool GetTodaySininOpen() => GetUserLevel() >= SigninFromLevel;

    /// <summary>Whether the player has signed in today.</summary>
    public bool GetTodaySinin() => SignedInToday.Get();

    /// <summary>The day of the cycle that is rewarded next, 1 to 7.</summary>
    public int GetSigninNum() => Math.Clamp(SigninDay.Get(), 1, SigninDays);

    /// <summary>Signs in for today and moves the cycle on.</summary>
    public void SetTodySignin()
    {
        SignedInToday.Set();
        AddSigninNum();
    }

    /// <summary>
    /// How many days of the cycle have been claimed. The seventh day's claim starts the next cycle at once, but for the
    /// rest of that day all seven stay claimed.
    /// </summary>
    public int GetSigninClaimedDays() => GetTodaySinin() && GetSigninNum() == 1 ? SigninDays : GetSigninNum() - 1;

    public void AddSigninNum() => SigninDay.Set(GetSigninNum() % SigninDays + 1);

    /// <summary>Takes back today's sign-in.</summary>
    public void ClearTodySignin() => SignedInToday.Set(false);

    /// <summary>The time until local midnight, as "hh:mm:ss".</summary>
    public string GetNextSigninTime() => CountDown.FormatHMS(SecondsPerDay - (int)Clock.LocalNow.TimeOfDay.TotalSeconds);
}
