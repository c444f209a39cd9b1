namespace Sugarsail.Game;

public delegate void TimerCallBack(object[] objs);

/// <summary>One pending call of the <see cref="Timer"/>. Callers keep it only to destroy or reset it.</summary>
public sealed class TimerEvent
{
    /// <summary>Values of <see cref="m_repeatCount"/>; a positive one is the number of calls.</summary>
    public const int Once = 0, Forever = -1;

    private string? name;

    internal TimerEvent(string? name) => this.name = string.IsNullOrEmpty(name) ? null : name;

    public string m_timerName => name ??= Invariant.Text(GetHashCode());

    public int m_repeatCount { get; internal init; }

    public int m_currentRepeat { get; private set; }

    public bool m_isIgnoreTimeScale { get; internal init; }

    public TimerCallBack? m_callBack { get; internal init; }

    public object[] m_objs { get; internal init; } = [];

    /// <summary>The delay or the interval, in seconds.</summary>
    public float m_timerSpace { get; internal init; }

    public float m_currentTimer { get; private set; }

    public bool m_isDone { get; private set; }

    /// <summary>Lets one frame pass, and tells whether the timer has made its last call.</summary>
    internal bool Advance()
    {
        m_currentTimer += m_isIgnoreTimeScale ? Time.RealDelta : Time.Delta;
        m_isDone |= m_currentTimer >= m_timerSpace;
        if (!m_isDone)
            return false;

        Call();
        if (m_repeatCount > 0)
            m_currentRepeat++;
        if (m_currentRepeat == m_repeatCount)
            return true;

        // The overshoot is dropped, so an interval timer never fires twice to catch up.
        (m_currentTimer, m_isDone) = (0, false);
        return false;
    }

    internal void Call() => Guarded.Run(this, static timer => timer.m_callBack?.Invoke(timer.m_objs));

    internal void Reset() => (m_currentRepeat, m_currentTimer) = (0, 0);
}
