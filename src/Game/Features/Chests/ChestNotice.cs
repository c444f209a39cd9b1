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
            Theme.Well(510, 330).At(0, 160).Containing(
                new Node("view", new RectClip()).Stretched(14, 6, 14, 5).Containing(LargeChestRig.OnShow(chest.Rig).Scaled(0.7f))),
            .. content,
        ]);
}
