/*
 * Hangs a window's node under the parent of its layer, on the canvas that its camera key selects.
 * BuildManager makes the node tree that UIManager keeps, and records the layer nodes in a
 * UICameraData. UIManager calls SetLayer before a new window's Init and again at each opening,
 * while UIStackManager keeps the order of the windows.
 */
namespace Sugarsail.Game;

/// <summary>Decides where a window is drawn.</summary>
public sealed class UILayerManager : Component
{
    public List<UICameraData> UICameraList { get; } = [];

    /// <summary>Puts a window in front of the others of its layer. On a stacked layer it covers the screen.</summary>
    /// <param name="cameraKey">Null for the window's own.</param>
    public void SetLayer(UIWindowBase window, string? cameraKey = null)
    {
        var node = window.Node;
        // The canvas is looked up before the node moves, so an unknown key throws and leaves the
        // node where it was.
        node.SetParent(FindCamera(cameraKey ?? window.cameraKey).ParentOf(window.m_UIType));
        (node.Scale, node.Size) = (Vector2.One, Vector2.Zero);
        if (window.m_UIType != UIType.GameUI)
            node.Stretched();
    }

    /// <summary>The window manager's node, with its three components and one canvas.</summary>
    internal static Node BuildManager()
    {
        // Made ahead of the tree because both need it: the manager lists this same object, and the
        // out arguments below fill in its nodes.
        var data = new UICameraData { m_camera = Camera.Main };
        return new Node(nameof(UIManager), new UILayerManager { UICameraList = { data } }, new UIAnimManager(), new UIStackManager())
        {
            Children =
            [
                new Node("DefaultUI", new ScreenCanvas(SortingOrder.GameUILayer))
                {
                    Children =
                    [
                        Layer(UIType.GameUI, SortingOrder.GameUILayer).Keep(out data.m_GameUILayerParent),
                        Layer(UIType.Fixed, SortingOrder.FixedLayer).Keep(out data.m_FixedLayerParent),
                        Layer(UIType.Normal, SortingOrder.NormalLayer).Keep(out data.m_NormalLayerParent),
                        Layer(UIType.TopBar, SortingOrder.TopBarLayer).Keep(out data.m_TopbarLayerParent),
                        Layer(UIType.PopUp, SortingOrder.PopUpLayer).Keep(out data.m_PopUpLayerParent),
                    ],
                }.Keep(out data.m_root),
            ],
        };

        // Each layer has a canvas with its own sorting order, and its node bears the name of its
        // UIType.
        static Node Layer(UIType type, int order) => new Node(type.ToString(), new Canvas(order)).Stretched();
    }

    protected override void OnCreated()
    {
        foreach (var (index, data) in UICameraList.Index())
            data.ReportMissingParts(index);
    }

    /// <summary>
    /// The first branch takes the first canvas whatever its own key is; otherwise the first exact
    /// match wins. Both throw instead of returning null.
    /// </summary>
    private UICameraData FindCamera(string key) => key == ""
        ? UICameraList.FirstOrDefault() ?? throw new Exception("UICameraList is null ! " + key)
        : UICameraList.Find(data => data.m_key == key) ?? throw new Exception("Dont Find UILayerData by " + key);
}
