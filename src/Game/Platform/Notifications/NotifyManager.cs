namespace Sugarsail.Game;

/// <summary>Invites an absent player back with four local notifications, and withdraws them when the player returns.</summary>
public sealed class NotifyManager : Component
{
    private const string Icon = "heart";

    private static readonly Color IconColor = new(0, 0.5f, 0);

    /// <summary>When each notification is due, counted from the start of the visit.</summary>
    private static readonly int[] DueDays = [2, 4, 7, 14];

    // Each notification takes the text at its own place in one of the two lists.
    private static readonly string[] messageList1 =
    [
        "❤Relax in game! Challenge tons of levels!",
        "💎Get chest rewards! start new episode!!",
        "🌟Version updated!! Time for new levels👑",
        "👫Come! Your friends are waiting in game!",
    ];

    private static readonly string[] messageList2 =
    [
        "❤Lives are full, come back to challenge!",
        "🍭Characters are exploring new episode!",
        "🌟Version updated!Time for new contents!",
        "🎁Lots of free props waiting for you!🎊",
    ];

    /// <summary>The notifications of this absence have been scheduled.</summary>
    public bool IsExit;

    /// <summary>When this visit began, since 1970.</summary>
    private TimeSpan inTime;

    private static TimeSpan Now => Clock.UtcNow - DateTime.UnixEpoch;

    public static void Init() => new Node(nameof(NotifyManager), new NotifyManager()).MakePersistent();

    public void CleanNotification() => App.Notifications.CancelAll();

    /// <param name="delayTime">In seconds.</param>
    public void NotificationMessage(string message, double delayTime, bool isRepeatDay) => App.Notifications.Schedule(
        new Notification(TimeSpan.FromSeconds(delayTime), App.ProductName, message, IconColor, Icon, HasSound: true));

    /// <summary>Notifications at an hour of the day are not sent.</summary>
    public void NotificationMessage(string message, int hour, bool isRepeatDay) { }

    protected override void OnCreated()
    {
        CleanNotification();
        inTime = Now;
    }

    protected override void OnEnabled() => Enter();

    protected override void OnDisabled() => Leave();

    protected override void OnPause(bool paused)
    {
        CleanNotification();
        if (paused)
        {
            Leave();
        }
        else
        {
            Enter();
            inTime = Now;
        }

        if (App.Notifications.LaunchData is { } data)
            Logger.Info("The app was resumed by clicking a notification, callback.Data = " + data);
    }

    private void Enter()
    {
        IsExit = false;
        Logger.Info("进入游戏");
    }

    private void Leave()
    {
        Logger.Info("离开游戏");
        AddMessage();
    }

    private void AddMessage()
    {
        if (IsExit)
            return;

        IsExit = true;
        foreach (var (place, days) in DueDays.Index())
            NotificationMessage(Rng.Decor.Pick([messageList1[place], messageList2[place]]), GetMessageTime(days), isRepeatDay: false);
    }

    private double GetMessageTime(int days) =>
        TimeSpan.FromDays(days).TotalSeconds - (Math.Round(Now.TotalSeconds) - Math.Round(inTime.TotalSeconds));
}
