namespace Sugarsail.Engine;

/// <summary>A single tween of a fixed length.</summary>
internal abstract class TimedTween(SceneObject target, float duration) : Tween(target)
{
    /// <summary>Keeps a tween of a whole number of frames from taking one more through rounding.</summary>
    private const float Tolerance = 1e-5f;

    private float elapsed;
    private bool begun;

    protected abstract void ReadStart();

    protected abstract void Apply(float progress);

    private protected sealed override float Play(float seconds)
    {
        if (!begun)
        {
            begun = true;
            ReadStart();
        }

        elapsed += seconds;
        if (elapsed >= duration - Tolerance)
        {
            Apply(PlaysBackwards ? 0 : 1);
            return Math.Clamp(elapsed - duration, 0, seconds);
        }

        float t = elapsed / duration;
        Apply(Ease.Apply(PlaysBackwards ? 1 - t : t));
        return Unfinished;
    }

    private protected sealed override void Rewind() => elapsed = 0;
}
