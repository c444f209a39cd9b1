namespace Sugarsail.Engine;

/// <summary>
/// Arranges its node's active children by their sizes, in rows that are centred and run from the top, and sizes the node
/// to hold them.
/// </summary>
public sealed class GridLayout(int columns, Vector2 spacing) : Component
{
    /// <summary>The room left around the children.</summary>
    public Vector2 Padding { get; init; }

    public static GridLayout Row(float spacing) => new(int.MaxValue, new Vector2(spacing, 0));

    public static GridLayout Column(float spacing, float padding = 0) => new(1, new Vector2(0, spacing)) { Padding = new(0, padding) };

    /// <summary>Arranges at once. This also happens at the end of every frame.</summary>
    public void Arrange()
    {
        var extent = new Vector2(0, Padding.Y - spacing.Y);
        for (int start = 0; start < Node.Children.Count;)
        {
            var (end, size) = MeasureRow(start);
            if (size != Vector2.Zero)
            {
                PlaceRow(start, end, new Vector2(-size.X / 2, -(extent.Y + spacing.Y + size.Y / 2)));
                extent = new Vector2(Math.Max(extent.X, size.X), extent.Y + spacing.Y + size.Y);
            }
            start = end;
        }

        float width = Node.AnchorMin.X == Node.AnchorMax.X ? extent.X + 2 * Padding.X : Node.Size.X;
        Node.Size = new Vector2(width, Math.Max(0, extent.Y + Padding.Y));
    }

    protected override void OnEnabled() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private (int End, Vector2 Size) MeasureRow(int start)
    {
        var size = Vector2.Zero;
        int end = start;
        for (int count = 0; end < Node.Children.Count && count < columns; end++)
        {
            if (Node.Children[end] is { Active: true } child)
                size = new Vector2(size.X + child.Size.X + (count++ > 0 ? spacing.X : 0), Math.Max(size.Y, child.Size.Y));
        }
        return (end, size);
    }

    private void PlaceRow(int start, int end, Vector2 left)
    {
        for (int i = start; i < end; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;

            child.Anchored(Anchor.Top).Position = left + child.Size * (child.Pivot - Anchor.Left);
            left.X += child.Size.X + spacing.X;
        }
    }
}
