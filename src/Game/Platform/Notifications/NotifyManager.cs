namespace Sugarsail.Game;

/// <summary>Invites an absent player back with four local notifications, and withdraws them when the player returns.</summary>
public sealed class NotifyManager : Component
{
    private const string Icon = "heart";

    private static readonly Color IconColor = new(0, 0.5f, 0);

    /// <summary>The days count from the start of the visit. One of the two texts is picked at random.</summary>
    private static readonly (int Days, string First, string Second)[] Invitations =
    [
        (2, "❤Relax in game! Challenge tons of levels!", "❤Lives are full, come back to challenge!"),
        (4, "💎Get chest rewards! start new episode!!", "🍭Characters are exploring new episode!"),
        (7, "🌟Version updated!! Time for new levels👑", "🌟Version updated!Time for new contents!"),
        (14, "👫Come! Your friends are waiting in game!", "🎁Lots of free props waiting for you!🎊"),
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
        foreach (var (days, first, second) in Invitations)
            NotificationMessage(Rng.Decor.Pick([first, second]), GetMessageTime(days), isRepeatDay: false);
    }

    private double GetMessageTime(int days) =>
        TimeSpan.FromDays(days).TotalSeconds - (Math.Round(Now.TotalSeconds) - Math.Round(inTime.TotalSeconds));
}
