namespace Sugarsail.Game;

/// <summary>
/// The base of every window. One object serves all openings, so <see cref="OnOpen"/> must reset whatever the window shows.
/// Register its layout with <see cref="FrameworkContent.AddWindow"/>.
/// </summary>
public abstract partial class UIWindowBase : UIBase
{
    public enum WindowStatus
    {
        Create,
        Open,
        Close,
        OpenAnim,
        CloseAnim,
        Pause,
        Hide,
    }

    /// <summary>The dim sheet behind the window.</summary>
    public Node? m_bgMask;

    /// <summary>The part that bounces when the window opens. If the layout names none, it is the child "root".</summary>
    public Node? m_uiRoot;

    private readonly HashSet<Enum> refreshEvents = [];
    private readonly PointerShield shield = new() { Enabled = false };

    /// <summary>The canvas that the window is drawn on; empty for the first.</summary>
    public string cameraKey { get; set; } = "";

    public UIType m_UIType { get; set; } = UIType.Normal;

    public WindowStatus windowStatus { get; internal set; }

    /// <summary>From its opening until it is told to close, paused or not. A window that is closing takes no presses.</summary>
    public bool IsOpen
    {
        get;
        internal set
        {
            field = value;
            if (shield.Node is null)
                Node.Add(shield);
            shield.Enabled = !value;
        }
    }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void OnHide() { }

    /// <summary>From the standard enter animation: on opening, and again when the window above it has closed.</summary>
    public virtual void OnShow() { }

    public virtual void OnRefresh() { }

    public virtual void OnClickClose() => UIManager.CloseUIWindow(this);

    /// <summary>For a click beside the window.</summary>
    public virtual void OnClickNull()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.button);
        OnClickClose();
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>Has a game event refresh this window until it closes.</summary>
    public void AddEventListener(Enum eventKey)
    {
        if (refreshEvents.Add(eventKey))
            AddEventListener(eventKey, Refresh);
    }

    public void Refresh(params object[] args)
    {
        UISystemEvent.Dispatch(this, UIEvent.OnRefresh);
        OnRefresh();
    }

    public override void RemoveAllListener()
    {
        base.RemoveAllListener();
        refreshEvents.Clear();
    }
}
