namespace Sugarsail.Game;

public static partial class UIManager
{
    public static void CloseUIWindow<T>(bool isPlayAnim = true, UICallBack? callBack = null, params object[] objs)
        where T : UIWindowBase => CloseUIWindow(typeof(T).Name, isPlayAnim, callBack, objs);

    /// <summary>Closes the window of this name, if one is open.</summary>
    public static void CloseUIWindow(string name, bool isPlayAnim = true, UICallBack? callBack = null, params object[] objs)
    {
        if (GetUI(name) is { } window)
            CloseUIWindow(window, isPlayAnim, callBack, objs);
        else
            Logger.Info($"CloseUIWindow Error UI ->{name}<-  not Exist!");
    }

    /// <summary>Closes a window, which must be open. It takes no presses from now on.</summary>
    /// <param name="isPlayAnim">False is for leaving a scene: the callback is not called, and the window below stays paused.</param>
    /// <param name="callBack">Runs after the exit animation and before the window's <c>OnClose</c>.</param>
    public static void CloseUIWindow(UIWindowBase? window, bool isPlayAnim = true, UICallBack? callBack = null, params object[] objs)
    {
        if (window is null)
            throw new Exception("UIManager: RemoveUI error l_UI is null: !");
        if (!Shared.s_UIs.Remove(window))
        {
            string sought = GetUI(window.UIName) is null ? "UI name" : "UI";
            throw new Exception($"UIManager: RemoveUI error dont find {sought}: ->{window.UIName}<-  {window}");
        }

        window.IsOpen = false;
        window.RemoveAllListener();
        if (!isPlayAnim)
        {
            FinishClosing(window);
            return;
        }

        UIAnimManager.StartExitAnim(window, AfterExit, objs);

        void AfterExit(UIWindowBase closed, object[] args)
        {
            // A window that never left its stack could not be opened again.
            Guarded.Run(() => callBack?.Invoke(closed, args));
            FinishClosing(closed);
            if (TopOfLayer(closed) is { windowStatus: UIWindowBase.WindowStatus.Pause } uncovered)
                UIAnimManager.StartEnterAnim(uncovered, null, []);
        }
    }

    /// <summary>Closes the top window of a layer if it has this name and isn't closing already.</summary>
    public static void CloseIfOnTop(string name, UIType type = UIType.Normal)
    {
        if (UIStackManager.GetLastUI(type) is { IsOpen: true } top && top.UIName == name)
            CloseUIWindow(top);
    }

    public static void CloseAllUI(bool isPlayAnim = false)
    {
        foreach (var window in Shared.s_UIs.ToArray().Where(window => window.IsOpen))
            CloseUIWindow(window, isPlayAnim);
    }

    /// <summary>What the back key does: presses the close button of a layer's top window.</summary>
    public static void CloseLastUI(UIType type = UIType.Normal) => UIStackManager.CloseLastUIWindow(type);

    private static void FinishClosing(UIWindowBase window)
    {
        window.windowStatus = UIWindowBase.WindowStatus.Close;
        UISystemEvent.Dispatch(window, UIEvent.OnClose);
        Guarded.Run(window.OnClose);
        UIStackManager.OnUIClose(window);
        PutAway(window);
    }
}
