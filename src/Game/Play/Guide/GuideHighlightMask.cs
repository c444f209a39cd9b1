namespace Sugarsail.Game;

/// <summary>Dims its node's rectangle except for a hole over one element, which alone can be pressed.</summary>
public sealed class GuideHighlightMask : Graphic
{
    /// <summary>The element to leave uncovered. While it is missing or inactive, the mask draws and blocks nothing.</summary>
    public Node? targetRectTransform;

    /// <summary>An indicator that is kept on the target.</summary>
    public Node? arrow;

    /// <summary>In the mask's own space.</summary>
    private Rect? Hole => targetRectTransform is { IsActiveInScene: true } target
        ? Rect.Around(Node.ToLocal(target.ToWorld(target.Rect.Center)), target.Rect.Size)
        : null;

    public void SetMaskBtn(Node t) => targetRectTransform = t;

    protected override void OnUpdate()
    {
        if (targetRectTransform is { IsActiveInScene: true } target)
            arrow?.WorldPosition = target.WorldPosition;
    }

    protected override bool BlocksPointerAt(Vector2 localPoint) => Hole is { } hole && !hole.Contains(localPoint);

    protected override void Draw(Painter painter)
    {
        if (Hole is not { } hole)
            return;

        var outer = Node.Rect;
        Band(outer.Min.X, outer.Min.Y, hole.Min.X, outer.Max.Y);
        Band(hole.Min.X, hole.Max.Y, hole.Max.X, outer.Max.Y);
        Band(hole.Max.X, outer.Min.Y, outer.Max.X, outer.Max.Y);
        Band(hole.Min.X, outer.Min.Y, hole.Max.X, hole.Min.Y);

        void Band(float left, float bottom, float right, float top) => painter.Fill(Quad.Of(new(new(left, bottom), new(right, top))));
    }
}
