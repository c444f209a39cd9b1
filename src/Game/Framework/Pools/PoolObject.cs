namespace Sugarsail.Game;

/// <summary>Sits on the top node of every template that <see cref="GameObjectManager"/> pools.</summary>
public class PoolObject : Component
{
    /// <summary>True: the idle object is switched off. False: it stays active, parked far off the screen.</summary>
    public bool SetActive { get; init; } = true;

    /// <summary>Whether it is waiting in its pool.</summary>
    public bool IsIdle { get; internal set; }

    /// <summary>Once, when it has been made from its template.</summary>
    public virtual void OnCreate() { }

    /// <summary>Every time it is handed out, the first time too.</summary>
    public virtual void OnFetch() { }

    /// <summary>Every time it is taken back.</summary>
    public virtual void OnRecycle() { }

    /// <summary>For an object that its pool discards. The pools keep everything, so they never call it.</summary>
    public virtual void OnObjectDestroy() { }

    public override string ToString() => $"{Node} ({GetType().Name})";
}
