/*
 * Keeps one list of timers per game and advances each of them on every application update, once
 * Init has subscribed Update. The overloads that create a timer all end in AddTimer, which appends
 * to the list. Callbacks run in the middle of the walk and may add, destroy or clear timers, so
 * the walk's position lives in the shared state, where removal can correct it.
 */
namespace Sugarsail.Game;

/// <summary>
/// Delayed and repeating calls, in game time unless told otherwise. Timers that fall due together fire in the order they were
/// added, and a scene change drops them all.
/// </summary>
public static class Timer
{
    /// <summary>
    /// Carries a plain Action as the only argument, objs[0], so that the Action overloads can share
    /// the TimerCallBack path.
    /// </summary>
    private static readonly TimerCallBack CallAction = objs => ((Action)objs[0])();

    public static IReadOnlyList<TimerEvent> m_timers => Timers;

    private static List<TimerEvent> Timers => Stage.State<State>().Timers;

    /// <summary>
    /// Subscribe once: a second subscription would advance each timer twice per update.
    /// </summary>
    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    /// <param name="callBackCount"><see cref="TimerEvent.Once"/>, <see cref="TimerEvent.Forever"/> or a number of calls.</param>
    public static TimerEvent AddTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[] objs)
    {
        // A count of 0 or 1 gives one call and 3 gives three; -1 never equals the number of calls
        // made, so it repeats until destroyed.
        var timer = new TimerEvent(timerName)
        {
            m_timerSpace = spaceTime,
            m_isIgnoreTimeScale = isIgnoreTimeScale,
            m_repeatCount = callBackCount,
            m_callBack = callBack,
            m_objs = objs,
        };
        // A timer added by a callback during the walk is still reached in that same update, so
        // with a delay of 0 it fires at once.
        Timers.Add(timer);
        return timer;
    }

    public static TimerEvent DelayCallBack(float delayTime, Action callBack) => DelayCallBack(delayTime, CallAction, callBack);

    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack? callBack, params object[] objs) =>
        DelayCallBack(delayTime, false, callBack, objs);

    public static TimerEvent DelayCallBack(float delayTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(delayTime, isIgnoreTimeScale, TimerEvent.Once, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, Action callBack) =>
        CallBackOfIntervalTimer(spaceTime, CallAction, callBack);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack? callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, false, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[] objs) =>
        CallBackOfIntervalTimer(spaceTime, isIgnoreTimeScale, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, string? timerName, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, TimerEvent.Forever, timerName, callBack, objs);

    /// <param name="isCallBack">Whether the timer makes one last call first.</param>
    public static void DestroyTimer(TimerEvent timer, bool isCallBack = false)
    {
        if (!Timers.Contains(timer))
        {
            Logger.Error("Timer DestroyTimer error: dont exist timer " + timer);
            return;
        }

        // The timer is still listed during this call, so its callback may destroy it; the Remove
        // below then finds nothing and returns.
        if (isCallBack)
            timer.Call();
        Remove(timer);
    }

    public static void DestroyTimer(string timerName, bool isCallBack = false)
    {
        // Named returns a copy, and the lazy check skips a timer that an earlier callback has
        // already removed, which would otherwise log an error.
        foreach (var timer in Named(timerName).Where(Timers.Contains))
            DestroyTimer(timer, isCallBack);
    }

    public static void DestroyAllTimer(bool isCallBack = false)
    {
        if (isCallBack)
        {
            // Walks a snapshot: timers that these callbacks add are not called, but the Clear
            // below drops them too.
            foreach (var timer in Timers.ToArray().Where(Timers.Contains))
                timer.Call();
        }
        Timers.Clear();
        // Without this, a callback that clears three timers and adds one would leave the walk at 3
        // with a count of 1, and the new timer would miss the frame.
        Stage.State<State>().Next = 0;
    }

    /// <summary>
    /// Restarts both the elapsed time and the call count. A one-shot timer reset from its own
    /// callback is still removed afterwards.
    /// </summary>
    public static void ResetTimer(TimerEvent timer)
    {
        if (Timers.Contains(timer))
            timer.Reset();
        else
            Logger.Error("Timer ResetTimer error: dont exist timer " + timer);
    }

    public static void ResetTimer(string timerName) => Named(timerName).ForEach(ResetTimer);

    public static bool GetIsExistTimer(string timerName) => Named(timerName).Count > 0;

    /// <summary>
    /// With duplicate names the earliest added wins.
    /// </summary>
    public static TimerEvent GetTimer(string timerName) =>
        Named(timerName).FirstOrDefault() ?? throw new Exception($"Get Timer  Exception not find ->{timerName}<-");

    private static List<TimerEvent> Named(string timerName) => Timers.FindAll(timer => timer.m_timerName == timerName);

    private static void Update()
    {
        var state = Stage.State<State>();
        for (state.Next = 0; state.Next < state.Timers.Count;)
        {
            // The position moves on before the callback runs, so a timer that destroys itself
            // counts as already passed.
            var timer = state.Timers[state.Next++];
            if (timer.Advance())
                Remove(timer);
        }
    }

    private static void Remove(TimerEvent timer)
    {
        var state = Stage.State<State>();
        int index = state.Timers.IndexOf(timer);
        if (index < 0)
            return;

        state.Timers.RemoveAt(index);
        // With A, B, C and B running, Next is 2; if B removes A, it drops to 1, which is now C.
        // Removing C leaves it alone.
        if (index < state.Next)
            state.Next--;
    }

    private sealed class State
    {
        public List<TimerEvent> Timers { get; } = [];

        /// <summary>Where the frame's walk goes on. Removals keep it in step, so that no timer misses a frame.</summary>
        public int Next { get; set; }
    }
}
