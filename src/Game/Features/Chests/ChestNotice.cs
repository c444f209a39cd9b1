namespace Sugarsail.Game;

/// <summary>The layout that the three chests' notices share.</summary>
internal static class ChestNotice
{
    /// <summary>A panel with a title, a close button and the chest on show. Its lower 400 are left to the content.</summary>
    public static Node Build(UIWindowBase window, ChestKind chest, out Text title, params ReadOnlySpan<Node> content) =>
        Theme.Window(window, 620, 840,
        [
            Theme.Ribbon().Keep(out title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Niche(510, 330, LargeChestRig.OnShow(chest.Rig).Scaled(0.7f)).At(0, 160),
            .. content,
        ]);
}
