namespace Sugarsail.Game;

/// <summary>
/// Opens and closes windows by the name of their class. A window pauses the one below it on its layer, and is kept, hidden,
/// for its next opening.
/// </summary>
public static partial class UIManager
{
    internal const string TemplatePath = "UI/UIManager";

    public static UILayerManager UILayerManager => ManagerNode.Get<UILayerManager>();

    public static UIAnimManager UIAnimManager => ManagerNode.Get<UIAnimManager>();

    public static UIStackManager UIStackManager => ManagerNode.Get<UIStackManager>();

    /// <summary>The open windows, paused ones too, in the order they were opened.</summary>
    public static IReadOnlyList<UIWindowBase> OpenWindows => Shared.s_UIs;

    private static State Shared => Stage.State<State>();

    private static Node ManagerNode =>
        Shared.s_UIManagerGo ??= (Scenes.Find(nameof(UIManager)) ?? GameObjectManager.CreateGameObject(TemplatePath)).MakePersistent();

    public static void Init() => _ = ManagerNode;

    /// <summary>The latest opened window of this name that is still open.</summary>
    public static UIWindowBase? GetUI(string name)
    {
        var open = Shared.s_UIs;
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].UIName == name)
                return open[i];
        }
        return null;
    }

    public static T? GetUI<T>() where T : UIWindowBase => (T?)GetUI(typeof(T).Name);

    public static int GetNormalUICount() => UIStackManager.m_normalStack.Count;

    public static bool IsHasUIShowing() => Shared.s_UIs.Exists(static window => window.IsRunning);

    /// <inheritdoc cref="OpenUIWindow(string, UICallBack?, object[])"/>
    public static T? OpenUIWindow<T>(UICallBack? callBack = null, params object[] objs) where T : UIWindowBase =>
        (T?)OpenUIWindow(typeof(T).Name, callBack, objs);

    /// <summary>Returns the window, whose <c>OnOpen</c> has run; or null if it is on top of the normal layer already.</summary>
    /// <param name="callBack">Runs when the enter animation has ended.</param>
    public static UIWindowBase? OpenUIWindow(string name, UICallBack? callBack = null, params object[] objs)
    {
        if (UIStackManager.GetLastUI(UIType.Normal)?.UIName == name)
            return null;

        var window = Shared.s_hideUIs.FindLast(hidden => hidden.UIName == name) ?? CreateUIWindow(name);
        Shared.s_hideUIs.Remove(window);
        Shared.s_UIs.Add(window);
        window.IsOpen = true;
        window.Show();

        if (TopOfLayer(window) is { } below)
            UIAnimManager.StartPauseAnim(below);
        UIStackManager.OnUIOpen(window);
        UILayerManager.SetLayer(window);
        window.windowStatus = UIWindowBase.WindowStatus.OpenAnim;

        UISystemEvent.Dispatch(window, UIEvent.OnOpen);
        Guarded.Run(window.OnOpen, name + " OnOpen Exception: ");
        if (window.IsOpen)
            UIAnimManager.StartEnterAnim(window, callBack, objs);
        return window;
    }

    /// <summary>Opens the window in the next frame.</summary>
    public static void OpenUIAsync<T>(UICallBack? callBack = null, params object[] objs) where T : UIWindowBase =>
        OpenUIAsync(typeof(T).Name, callBack, objs);

    public static void OpenUIAsync(string name, UICallBack? callBack = null, params object[] objs) =>
        Resources.LoadAsync<Template>(UIAnimManager, WindowPath(name), _ => OpenUIWindow(name, callBack, objs));

    /// <param name="type">1 for the star chest, 2 for the level chest, 3 for the timed chest.</param>
    public static void OpenTreasureChest(int type) =>
        OpenUIAsync<TreasureChestWindow>((window, _) => ((TreasureChestWindow)window).InitTreasureChest(type));

    internal static string WindowPath(string name) => $"UI/{name}/{name}";

    private static UIWindowBase CreateUIWindow(string name)
    {
        var window = GameObjectManager.CreateGameObject(WindowPath(name), ManagerNode).Get<UIWindowBase>();
        // It goes on its layer first, so that OnInit can measure it.
        UILayerManager.SetLayer(window);
        UISystemEvent.Dispatch(window, UIEvent.OnInit);
        window.windowStatus = UIWindowBase.WindowStatus.Create;
        Guarded.Run(Shared.WindowsMade++, window.Init, "OnInit Exception: ");
        PutAway(window);
        return window;
    }

    private static void PutAway(UIWindowBase window)
    {
        Shared.s_hideUIs.Add(window);
        window.Hide();
    }

    private static UIWindowBase? TopOfLayer(UIWindowBase window) =>
        window.m_UIType == UIType.GameUI ? null : UIStackManager.GetLastUI(window.m_UIType);

    private sealed class State
    {
        public Node? s_UIManagerGo { get; set; }
        public List<UIWindowBase> s_UIs { get; } = [];
        public List<UIWindowBase> s_hideUIs { get; } = [];
        public int WindowsMade { get; set; }
    }
}
