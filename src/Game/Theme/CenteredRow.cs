namespace Sugarsail.Game;

/// <summary>
/// Keeps its node's active children side by side and centred as their texts change. The row shrinks when it would be wider
/// than <paramref name="maxWidth"/>.
/// </summary>
public sealed class CenteredRow(float spacing, float maxWidth) : Component
{
    protected override void OnLateUpdate()
    {
        if (!Stage.Current.IsDrawn)
            return;

        var children = Node.Children;
        float width = -spacing;
        for (int i = 0; i < children.Count; i++)
            width += RoomFor(children[i]);

        float left = -width / 2;
        for (int i = 0; i < children.Count; i++)
        {
            float room = RoomFor(children[i]);
            children[i].X = left + (room - spacing) / 2;
            left += room;
        }
        Node.Scale = new Vector2(width > maxWidth ? maxWidth / width : 1);
    }

    private float RoomFor(Node child)
    {
        float width = child.TryGet<Text>()?.ShownSize.X ?? child.Size.X;
        return child.Active && width > 0 ? width + spacing : 0;
    }
}
