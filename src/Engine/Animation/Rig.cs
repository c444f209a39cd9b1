namespace Sugarsail.Engine;

/// <summary>Plays the clips of a cut-out picture, one at a time. A clip that has ended holds its last pose.</summary>
public sealed class Rig : ArtGraphic
{
    private readonly RigPose? pose;
    private Clip? clip;
    private Action? onComplete;
    private float time;
    private bool loops;
    private bool hasEnded;
    private int playCount;
    private (Clip Clip, float Time)? fadingFrom;

    /// <param name="clip">The clip to start with; without one the rig stands at rest.</param>
    public Rig(RigDefinition definition, string? clip = null, bool loop = true)
    {
        Definition = definition;
        if (Resources.Expect<Skeleton>(definition.SkeletonPath) is { } skeleton && Stage.Current.IsDrawn)
            pose = new RigPose(skeleton, definition);
        if (clip is not null)
            Play(clip, loop);
    }

    /// <summary>A clip has reached its end; a looping one does so at every pass. The argument is its name.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip has passed one of its events. The argument is the event's name.</summary>
    public event Action<string>? EventRaised;

    public RigDefinition Definition { get; }

    /// <summary>Seconds over which a new clip takes over from the last, for characters that should not snap.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>Multiplies the pace of every clip.</summary>
    public float Speed { get; set; } = 1;

    public string? ClipName => clip?.Name;

    /// <summary>How much of the clip has been played, from 0 to 1.</summary>
    public float Progress => clip is { Seconds: > 0 } ? time / clip.Seconds : 1;

    /// <param name="completed">Called once, when the clip first reaches its end; never if another replaces it before.</param>
    public void Play(string name, bool loop = false, Action? completed = null)
    {
        if (Definition.Find(name) is not { } next)
        {
            Logger.Error($"The rig '{Definition.SkeletonPath}' has no clip '{name}'.");
            return;
        }

        fadingFrom = clip is not null && BlendSeconds > 0 ? (clip, time) : null;
        (clip, time, loops, hasEnded, onComplete) = (next, 0, loop, false, completed);
        playCount++;
    }

    /// <summary>Drops the clip and stands at rest.</summary>
    public void Stop()
    {
        (clip, fadingFrom, onComplete) = (null, null, null);
        playCount++;
    }

    protected internal override void OnAnimate()
    {
        if (clip is not { } playing || hasEnded)
            return;

        int play = playCount;
        float before = time;
        time = Math.Min(time + Time.Delta * Speed, playing.Seconds);
        bool atEnd = time >= playing.Seconds;
        if (atEnd || time >= BlendSeconds)
            fadingFrom = null;

        foreach (var (eventTime, name) in playing.Events)
        {
            if (play == playCount && eventTime >= before && (eventTime < time || atEnd))
                EventRaised?.Invoke(name);
        }
        if (atEnd && play == playCount)
            Complete(playing);
    }

    protected internal override void Draw(Painter painter)
    {
        if (pose is null)
            return;

        pose.Sample(clip, time);
        if (fadingFrom is var (previous, previousTime))
            pose.Blend(previous, previousTime, 1 - time / BlendSeconds);
        pose.Draw(painter, UnitsPerPixel);
    }

    private void Complete(Clip ended)
    {
        if (loops)
            time = 0;
        else
            hasEnded = true;

        (var callback, onComplete) = (onComplete, null);
        callback?.Invoke();
        Completed?.Invoke(ended.Name);
    }
}
