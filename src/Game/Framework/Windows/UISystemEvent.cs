/*
 * Keeps callbacks in a table keyed by window name and event, held in the stage's state. UIManager
 * and UIAnimManager call Dispatch at the steps of a window's life, and it runs the callbacks for
 * all windows before those for the window's own name.
 */
namespace Sugarsail.Game;

public enum UIEvent
{
    OnOpen,
    OnClose,
    OnHide,
    OnShow,
    OnInit,
    OnDestroy,
    OnRefresh,
    OnStartEnterAnim,
    OnCompleteEnterAnim,
    OnStartExitAnim,
    OnCompleteExitAnim,
    OnStartPauseAnim,
    OnCompletePauseAnim,
    OnStartRestoreAnim,
    OnCompleteRestoreAnim,
}

/// <summary>Lets outsiders follow what happens to every window, or to the windows of one name.</summary>
public static class UISystemEvent
{
    /// <summary>A null name stands for every window.</summary>
    private static Dictionary<(string? Name, UIEvent Event), UICallBack?> Listeners =>
        Stage.State<Dictionary<(string?, UIEvent), UICallBack?>>();

    public static void RegisterAllUIEvent(UIEvent uiEvent, UICallBack callBack) => RegisterEvent(null, uiEvent, callBack);

    /// <summary>
    /// Takes away one registration, matched by target and method, so a lambda must be passed as the
    /// same instance. Removing the last leaves a null value, which Dispatch skips.
    /// </summary>
    public static void RemoveAllUIEvent(UIEvent uiEvent, UICallBack callBack) =>
        Listeners[(null, uiEvent)] = Listeners.GetValueOrDefault((null, uiEvent)) - callBack;

    public static void RegisterEvent(string? uiName, UIEvent uiEvent, UICallBack callBack) =>
        Listeners[(uiName, uiEvent)] = Listeners.GetValueOrDefault((uiName, uiEvent)) + callBack;

    public static void Dispatch(UIWindowBase? window, UIEvent uiEvent, params object[] objs)
    {
        if (window is null)
        {
            Logger.Error("Dispatch l_UI is null!");
            return;
        }

        foreach (string? name in (ReadOnlySpan<string?>)[null, window.UIName])
        {
            // Delegates are immutable, so a callback may register or remove others without
            // changing the list now running.
            if (Listeners.GetValueOrDefault((name, uiEvent)) is { } callBack)
                Guarded.Run(() => callBack(window, objs), "UISystemEvent Dispatch error:");
        }
    }
}
