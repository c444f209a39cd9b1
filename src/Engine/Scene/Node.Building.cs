namespace Sugarsail.Engine;

// Verbs for layouts, which chain where an initialiser can't be used: on a node that a builder returned.
public sealed partial class Node
{
    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node At(float x, float y)
    {
        Position = new(x, y);
        return this;
    }

    public Node Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public Node Scaled(float factor)
    {
        Scale = new(factor);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    /// <summary>Measures <see cref="Position"/> from this point of the parent's rectangle.</summary>
    public Node Anchored(Vector2 anchor)
    {
        AnchorMin = AnchorMax = anchor;
        return this;
    }

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Fills the parent's rectangle, less the margins.</summary>
    public Node Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -new Vector2(left + right, top + bottom);
        Position = new Vector2(left, bottom) + Size * Pivot;
        return this;
    }

    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public Node Containing(params ReadOnlySpan<Node> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Hands this node to a field from the middle of a layout.</summary>
    public Node Keep(out Node node) => node = this;

    /// <summary>Hands the first such component of this subtree to a field from the middle of a layout.</summary>
    public Node Keep<T>(out T component) where T : Component
    {
        component = FindInChildren<T>() ?? throw new InvalidOperationException($"Node '{this}' holds no {typeof(T).Name}.");
        return this;
    }
}
