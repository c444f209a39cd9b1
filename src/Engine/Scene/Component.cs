namespace Sugarsail.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="Engine.Node"/>, driven through its hooks.</summary>
public abstract class Component : SceneObject
{
    private bool created;
    private bool started;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A routine lives only while this has the value it was started under.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait, and on from there until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when added to its node, which may not be in a scene yet.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the node is first active in a scene, and before any start hook of that scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after the tweens.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttached();
        Synchronise();
    }

    /// <summary>Runs the hooks that bring this component in line with its node and its own flag.</summary>
    internal void Synchronise()
    {
        if (Node is null)
            return;

        if (!created && !IsDestroyed && Node.IsActiveInScene)
        {
            created = true;
            Stage.Guard(this, static component => component.OnCreated());
        }

        bool shouldRun = Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Current.Hooks.Enlist(this, started);
            Stage.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Stage.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Stage.Current.Hooks.Enlist(this, started);
        Stage.Guard(this, static component => component.OnStart());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        Synchronise();
        if (created)
            Stage.Guard(this, static component => component.OnDestroyed());
        Node.Remove(this);
    }
}
