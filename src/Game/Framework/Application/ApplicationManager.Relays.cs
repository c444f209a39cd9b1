/*
 * Relays the component's life cycle calls to delegates that can be reached statically. The
 * properties read and write the State behind Shared, so the subscriptions are not held by the
 * component itself. OnUpdate runs the fixed update handlers before the update ones, and
 * OnLateUpdate runs late update, GUI and then gizmos. Pause, focus and quit go through
 * Guarded.Run, unlike the calls made every frame.
 */
namespace Sugarsail.Game;

public delegate void ApplicationVoidCallback();

/// <summary>
/// For pause, true means that the player is leaving; for focus, true means that the player is back.
/// </summary>
public delegate void ApplicationBoolCallback(bool status);

// Hands the engine's calls on to services that are not components. Subscribe with +=.
public sealed partial class ApplicationManager
{
    /// <summary>
    /// A plain assignment would drop the handlers of all other subscribers. It is null while there
    /// are none.
    /// </summary>
    public static ApplicationVoidCallback? s_OnApplicationFixedUpdate { get => Shared.FixedUpdate; set => Shared.FixedUpdate = value; }

    public static ApplicationVoidCallback? s_OnApplicationUpdate { get => Shared.Update; set => Shared.Update = value; }

    public static ApplicationVoidCallback? s_OnApplicationLateUpdate { get => Shared.LateUpdate; set => Shared.LateUpdate = value; }

    /// <summary>Every frame, after the late update.</summary>
    public static ApplicationVoidCallback? s_OnApplicationOnGUI { get => Shared.Gui; set => Shared.Gui = value; }

    /// <summary>Every frame, in the editor only.</summary>
    public static ApplicationVoidCallback? s_OnApplicationOnDrawGizmos { get => Shared.Gizmos; set => Shared.Gizmos = value; }

    public static ApplicationVoidCallback? s_OnApplicationQuit { get => Shared.Quit; set => Shared.Quit = value; }

    public static ApplicationBoolCallback? s_OnApplicationPause { get => Shared.Pause; set => Shared.Pause = value; }

    public static ApplicationBoolCallback? s_OnApplicationFocus { get => Shared.Focus; set => Shared.Focus = value; }

    protected override void OnUpdate()
    {
        // Every frame is one fixed step.
        s_OnApplicationFixedUpdate?.Invoke();
        s_OnApplicationUpdate?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        s_OnApplicationLateUpdate?.Invoke();
        s_OnApplicationOnGUI?.Invoke();
        if (App.Platform == Platform.WindowsEditor)
            s_OnApplicationOnDrawGizmos?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        // Comes before the handlers, so exitTime is already noted when they hear of leaving, and
        // the frame rate already set when they hear of the return.
        NoteLeavingOrReturn(isLeaving: paused);
        Guarded.Run(() => s_OnApplicationPause?.Invoke(paused));
    }

    protected override void OnFocus(bool focused)
    {
        // Logged on gaining focus as well as on losing it. The absence is measured in OnPause
        // alone.
        Logger.Info("切换到后台55555=============:");
        Guarded.Run(() => s_OnApplicationFocus?.Invoke(focused));
    }

    protected override void OnQuit() => Guarded.Run(() => s_OnApplicationQuit?.Invoke());

    private sealed partial class State
    {
        public ApplicationVoidCallback? FixedUpdate, Update, LateUpdate, Gui, Gizmos, Quit;
        public ApplicationBoolCallback? Pause, Focus;
    }
}
