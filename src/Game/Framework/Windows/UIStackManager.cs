namespace Sugarsail.Game;

/// <summary>Knows which window is on top of each layer. A window stays on its stack until its exit animation has ended.</summary>
public sealed class UIStackManager : Component
{
    public List<UIWindowBase> m_normalStack { get; } = [];

    public List<UIWindowBase> m_fixedStack { get; } = [];

    public List<UIWindowBase> m_popupStack { get; } = [];

    public List<UIWindowBase> m_topBarStack { get; } = [];

    public UIWindowBase? GetLastUI(UIType type) =>
        (StackOf(type) ?? throw new Exception("CloseLastUIWindow does not support GameUI")) is [.., var top] ? top : null;

    public void OnUIOpen(UIWindowBase window) => StackOf(window.m_UIType)?.Add(window);

    public void OnUIClose(UIWindowBase window) => StackOf(window.m_UIType)?.Remove(window);

    /// <summary>Presses the top window's close button, unless that window is closing already.</summary>
    public void CloseLastUIWindow(UIType type)
    {
        if (GetLastUI(type) is { IsOpen: true } top)
            top.OnClickClose();
    }

    private List<UIWindowBase>? StackOf(UIType type) => type switch
    {
        UIType.Fixed => m_fixedStack,
        UIType.Normal => m_normalStack,
        UIType.TopBar => m_topBarStack,
        UIType.PopUp => m_popupStack,
        _ => null,
    };
}
