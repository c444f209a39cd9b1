namespace Sugarsail.Engine;

/// <summary>
/// A change over game time. It runs from its creation, reads its start value when it begins, eases out-quad unless told
/// otherwise, and dies with its target. An inactive target does not stop it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>What <see cref="Advance"/> returns while there is more to play.</summary>
    internal const float Unfinished = -1;

    private readonly int epoch;
    private float delay;
    private float delayLeft;
    private int loops = 1;
    private int loopsPlayed;
    private bool killed;
    private bool finished;
    private Action? completed;

    private protected Tween(SceneObject target)
    {
        Target = target;
        epoch = target.TweenEpoch;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !killed && !finished && epoch == Target.TweenEpoch && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    /// <summary>A sequence drives this tween, so the runner does not.</summary>
    internal bool IsAdopted { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool IsYoyo { get; private set; }

    private protected bool PlaysBackwards => IsYoyo && loopsPlayed % 2 == 1;

    /// <summary>Plays tweens one after another. The sequence belongs to the target of the first.</summary>
    public static Sequence Sequence(params ReadOnlySpan<Tween> steps)
    {
        var sequence = new Sequence(steps[0].Target);
        foreach (var step in steps)
            sequence.Then(step);
        return sequence;
    }

    /// <summary>Tweens any number.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        new PropertyTween<SceneObject>(owner, new Vector4(to), seconds, _ => new Vector4(from), (_, value) => apply(value.X));

    /// <summary>A tween that changes nothing: a gap in a sequence, or a delayed call that dies with its owner.</summary>
    public static Tween Pause(SceneObject owner, float seconds) =>
        new PropertyTween<SceneObject>(owner, default, seconds, static _ => default, static (_, _) => { });

    public Tween Delayed(float seconds)
    {
        delay = delayLeft = seconds;
        return this;
    }

    /// <summary>Sets the ease of a single tween. The steps of a sequence each keep their own.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays so many times, each from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays a single tween so many times, every second one backwards.</summary>
    public Tween Yoyo(int times = Forever)
    {
        IsYoyo = true;
        return Loop(times);
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Plays <paramref name="next"/> once this has ended.</summary>
    public virtual Sequence Then(Tween next) => Sequence(this, next);

    public Sequence ThenWait(float seconds) => Then(Pause(Target, seconds));

    public Sequence ThenCall(Action callback) => Then(Pause(Target, 0).OnComplete(callback));

    public void Kill() => killed = true;

    /// <summary>Plays on. Returns the seconds that were left over at the end, or <see cref="Unfinished"/>.</summary>
    internal float Advance(float seconds)
    {
        if (!IsRunning)
            return seconds;

        if (delayLeft > 0)
        {
            delayLeft -= seconds;
            if (delayLeft > 0)
                return Unfinished;
            seconds = -delayLeft;
        }

        while (true)
        {
            float left = Play(seconds);
            if (left < 0)
                return Unfinished;
            if (++loopsPlayed == loops)
            {
                finished = true;
                Stage.Guard(completed);
                return left;
            }

            Rewind();
            // A loop that takes no time would spin for ever.
            if (left >= seconds)
                return Unfinished;
            seconds = left;
        }
    }

    internal void Restart()
    {
        (delayLeft, loopsPlayed, finished) = (delay, 0, false);
        Rewind();
    }

    /// <summary>Plays on within one loop, with the result of <see cref="Advance"/>.</summary>
    private protected abstract float Play(float seconds);

    private protected abstract void Rewind();
}
