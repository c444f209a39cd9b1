namespace Sugarsail.Game;

public static partial class Theme
{
    /// <summary>A whole window: the backdrop, and a centred <see cref="Panel"/> named "root" that holds the content.</summary>
    public static Node Window(UIWindowBase window, float width, float height, params ReadOnlySpan<Node> content) =>
        Frame(window, Panel(width, height).Containing(content));

    /// <summary>A window without a panel: its "root" covers the screen, so content can be anchored to the edges.</summary>
    public static Node Overlay(UIWindowBase window, params ReadOnlySpan<Node> content) =>
        Frame(window, new Node("root").Stretched().Containing(content));

    /// <summary>Dims its parent's rectangle and keeps the pointer from what lies behind.</summary>
    public static Node Backdrop()
    {
        var dim = Image.Solid(Palette.Backdrop);
        return new Node("backdrop", dim, new PointerBlocker(), new BackdropFade(dim)).Stretched();
    }

    /// <summary>The title ribbon, across the top edge of its parent. <c>Keep</c> finds its <see cref="Text"/>.</summary>
    public static Node Ribbon(string title = "", float width = 500) =>
        Surface("ribbon", width, 116).Anchored(Anchor.Top).At(0, -16).Containing(Title(title, 52, width - 150).At(0, 12));

    /// <summary>The round close button, on the upper right corner of its parent.</summary>
    public static Node CloseButton(Action onClick) =>
        Surface("close", 96, 96).Anchored(Anchor.TopRight).At(-26, -34).Clickable(onClick);

    private static Node Frame(UIWindowBase window, Node root)
    {
        window.m_bgMask = Backdrop();
        window.m_uiRoot = root.Named("root").With(new FadeIn());
        return new Node(window.GetType().Name, window).Stretched().Containing(window.m_bgMask, root);
    }
}
