namespace Sugarsail.Game;

/// <summary>Runs when a window has finished opening or closing.</summary>
public delegate void UICallBack(UIWindowBase ui, object[] objs);

/// <summary>What a window's animation must call, exactly once, when it is done.</summary>
public delegate void UIAnimCallBack(UIWindowBase ui, UICallBack? callBack, object[] objs);

/// <summary>Runs the windows' animations. They are its routines, so they go on while their window is hidden.</summary>
public sealed class UIAnimManager : Component
{
    public void StartEnterAnim(UIWindowBase window, UICallBack? callBack, object[] objs)
    {
        window.windowStatus = UIWindowBase.WindowStatus.OpenAnim;
        UISystemEvent.Dispatch(window, UIEvent.OnStartEnterAnim);
        window.Show();
        StartRoutine(window.EnterAnim(EndEnterAnim, callBack, objs));
    }

    public void StartPauseAnim(UIWindowBase window)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnStartPauseAnim);
        StartRoutine(window.PauserAnim(EndPauseAnim, null, []));
    }

    public void StartExitAnim(UIWindowBase window, UICallBack? callBack, object[] objs)
    {
        window.windowStatus = UIWindowBase.WindowStatus.CloseAnim;
        UISystemEvent.Dispatch(window, UIEvent.OnStartExitAnim);
        StartRoutine(window.ExitAnim(EndExitAnim, callBack, objs));
    }

    private static void EndEnterAnim(UIWindowBase window, UICallBack? callBack, object[] objs)
    {
        // A slow entrance may end after its window was closed or covered, and must undo neither.
        if (!window.IsOpen)
            return;

        UISystemEvent.Dispatch(window, UIEvent.OnCompleteEnterAnim);
        window.OnCompleteEnterAnim();
        if (window.windowStatus == UIWindowBase.WindowStatus.OpenAnim)
            window.windowStatus = UIWindowBase.WindowStatus.Open;
        callBack?.Invoke(window, objs);
    }

    private static void EndPauseAnim(UIWindowBase window, UICallBack? callBack, object[] objs)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnCompletePauseAnim);
        window.OnCompletePauserAnim();
        if (window.IsOpen)
            window.windowStatus = UIWindowBase.WindowStatus.Pause;
        callBack?.Invoke(window, objs);
    }

    private static void EndExitAnim(UIWindowBase window, UICallBack? callBack, object[] objs)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnCompleteExitAnim);
        window.OnCompleteExitAnim();
        window.windowStatus = UIWindowBase.WindowStatus.Close;
        callBack?.Invoke(window, objs);
    }
}
