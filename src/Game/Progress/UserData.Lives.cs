namespace Sugarsail.Game;

// Lives held, lives stored in the box, and infinite lives.
public sealed partial class UserData
{
    public const int MaxLives = 5;
    public const int MaxBoxLives = 20;

    private const int SecondsPerLife = 300;
    private const string LifeTimer = "Life";
    private const string InfiniteLifeTimer = "InfiniteLife";
    private const string RefillSource = "定时器";

    private static readonly SavedInt Lives = new(Record, "UserLife");

    /// <summary>The stored lives, each written as index, "#", source and "|".</summary>
    private static readonly SavedText BoxLives = new(Record, "UserBoxLifeStr");

    private static CountDownTimerManager Timers => CountDownTimerManager.Instance;

    /// <summary>Whether a level can be started.</summary>
    public bool HasLife => GetUserLife() > 0 || GetInfiniteLife();

    public int GetUserLife() => Lives.Get();

    /// <summary>Stores the lives, never below 0, without telling anyone.</summary>
    public void SetUserLife(int life)
    {
        if (life < 0)
            Logger.Warning("====== 用户体力出现负数，请检查是否操作有误 ======");
        Lives.Set(Math.Max(life, 0));
    }

    /// <summary>Adds lives; those beyond five go into the box, labelled with their source.</summary>
    public void AddUserLife(int count, string source)
    {
        int lives = GetUserLife();
        int held = 0;
        if (lives < MaxLives)
        {
            held = Math.Min(count, MaxLives - lives);
            SetUserLife(lives + held);
        }
        for (int stored = 0; stored < Math.Min(count - held, MaxBoxLives); stored++)
            AddUserBoxLife(source);
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    /// <summary>Spends lives. The refill clock starts when the first one is spent from full.</summary>
    public void DelUserLife(int count)
    {
        if (GetUserLife() == MaxLives)
            RestartTimer(LifeTimer, SecondsPerLife);
        SetUserLife(Lives.Plus(-(long)count));
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    /// <summary>Updates the lives: one more for each period that has passed, up to five. The next period starts now.</summary>
    public void UpdataUserLife()
    {
        int missing = MaxLives - GetUserLife();
        if (missing <= 0 || Timers.GetCountDownTimer(LifeTimer) is not { } countDown)
            return;
        int periods = countDown.GetCoolDownCount();
        if (periods > 0)
            AddUserLife(Math.Min(periods, missing), RefillSource);
        // After the clock was set back, no life would come until it had caught up, which can take years.
        if (periods != 0)
            countDown.RestarCurrentTime(true);
    }

    public CountDown GetLifeCountDown() => Timers.GetOrAddCountDownTimer(LifeTimer, SecondsPerLife);

    public List<BoxLife> GetUserBoxLife() =>
    [
        .. BoxLives.Get().Split('|')
            .Select(entry => entry.Split('#'))
            .Where(parts => parts.Length > 1 && Invariant.TryParseInt(parts[0], out _))
            .Select(parts => new BoxLife(Invariant.ParseInt(parts[0]), parts[1])),
    ];

    /// <summary>Stores one life; it is lost when the box is full.</summary>
    public void AddUserBoxLife(string source)
    {
        var box = GetUserBoxLife();
        if (box.Count >= MaxBoxLives)
            return;
        int index = box.Count == 0 ? 0 : box.Max(life => life.index) + 1;
        SaveBox(box.Append(new BoxLife(index, source)));
    }

    public void DelUserBoxLife(int index) => SaveBox(GetUserBoxLife().Where(life => life.index != index));

    public bool GetInfiniteLife() => RunningTimer(InfiniteLifeTimer) is not null;

    public string GetInfiniteLifeTime() => RunningTimer(InfiniteLifeTimer)?.GetCurrentTimeHMS() ?? "00:00:00";

    /// <summary>Starts infinite lives, or extends them when they are running.</summary>
    public void AddInfiniteLifeTime(float minutes)
    {
        int secondsLeft = RunningTimer(InfiniteLifeTimer)?.GetCurrentTime() ?? 0;
        RestartTimer(InfiniteLifeTimer, (int)(minutes * 60) + secondsLeft);
    }

    private static void SaveBox(IEnumerable<BoxLife> box)
    {
        BoxLives.Set(string.Concat(box.Select(life => $"{life.index}#{life.name}|")));
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    /// <summary>The countdown while its first period lasts, else null.</summary>
    private static CountDown? RunningTimer(string name) =>
        CountDownTimerManager.Exists && Timers.GetCountDownTimer(name) is { } countDown && !countDown.IsTimeUp() ? countDown : null;

    /// <summary>Starts a countdown from now, whether or not it exists.</summary>
    private static void RestartTimer(string name, int seconds)
    {
        Timers.AddCountDownTimer(name, seconds);
        Timers.ResetCountDownTimer(name);
    }
}
