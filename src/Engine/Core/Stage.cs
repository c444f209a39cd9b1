namespace Sugarsail.Engine;

/// <summary>
/// One running game. It owns the scene tree, the clock and all game state, and class-wide accessors reach it through
/// <see cref="Current"/>. A new stage on the same data folder is a restart.
/// </summary>
public sealed partial class Stage : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    [ThreadStatic]
    private static Stage? current;

    private readonly List<(SceneObject Target, double Due)> doomed = [];
    private readonly DrawListBuilder drawing = new();
    private bool sceneAwaitsStart;

    /// <summary>Loads the first scene and runs the start-up hooks. The stage becomes current for this thread.</summary>
    public Stage(GameDefinition definition, IHost host)
    {
        Definition = definition;
        Host = host;
        Scenes = new SceneTree(definition);
        GameRandom = new Rng(host.Seed);
        DecorRandom = new Rng(~host.Seed);
        MakeCurrent();

        Scenes.Request(definition.FirstScene);
        Scenes.LoadRequested();
        foreach (var hook in definition.StartUpHooks)
            Guard(hook);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameDefinition Definition { get; }

    public IHost Host { get; }

    /// <summary>False when nobody will see the frames, so that pure decoration can be skipped.</summary>
    public bool IsDrawn => Host.IsDrawn;

    internal SceneTree Scenes { get; }
    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal InputQueue Input { get; } = new();
    internal PointerDispatcher Pointer { get; } = new();
    internal Rng GameRandom { get; }
    internal Rng DecorRandom { get; }
    internal long Frame { get; private set; }
    internal double Now { get; private set; }
    internal float Delta { get; private set; }
    internal float TimeScale { get; set; } = 1;

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        Delta = FrameSeconds * TimeScale;
        Now += Delta;

        DeliverMessages();
        Input.BeginFrame();
        Pointer.Dispatch(Input);
        Hooks.Start();
        Hooks.Update();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Delta);
        Hooks.Animate();
        Hooks.LateUpdate();
        Routines.Resume(endOfFrame: true);
        DestroyDue();
        sceneAwaitsStart = Scenes.LoadRequested();
    }

    /// <summary>What to show now. A scene that has not had its start hooks is not shown: the last frame stays.</summary>
    public DrawList Draw()
    {
        MakeCurrent();
        return sceneAwaitsStart ? drawing.List : drawing.Build(Scenes);
    }

    /// <summary>Quits the game: runs the quit hooks and destroys every node.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Broadcast(component => component.OnQuit());
        Scenes.Clear();
    }

    /// <summary>Runs a callback. Its exception is logged, and the frame goes on.</summary>
    internal static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }

    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal void ScheduleDestruction(SceneObject target, float afterSeconds) => doomed.Add((target, Now + afterSeconds));

    private void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Now)
                doomed[i].Target.DestroyNow();
            else
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}
