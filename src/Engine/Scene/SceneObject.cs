namespace Sugarsail.Engine;

/// <summary>What nodes and components share: they can be destroyed, and tweens belong to them.</summary>
public abstract class SceneObject
{
    /// <summary>True from the end of the frame in which <see cref="Destroy"/> fell due.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>A tween lives only while this has the value it was created under.</summary>
    internal int TweenEpoch { get; private set; }

    /// <summary>Stops every tween of this object where it stands, without completion callbacks.</summary>
    public void KillTweens() => TweenEpoch++;

    /// <summary>Destroys this object at the end of the frame, or after some seconds of game time.</summary>
    public void Destroy(float afterSeconds = 0) => Stage.Current.ScheduleDestruction(this, afterSeconds);

    internal abstract void DestroyNow();
}
