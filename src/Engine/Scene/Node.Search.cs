namespace Sugarsail.Engine;

public sealed partial class Node
{
    /// <summary>The component of this kind, which must be there.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"Node '{this}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of this kind on this node or below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = TryGet<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>The nearest component of this kind on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => TryGet<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The descendant of this name, active or not, which must be there.</summary>
    public Node Child(string name) => Find(name) ?? throw new InvalidOperationException($"Node '{this}' has no child '{name}'.");

    /// <summary>The descendant of this name, active or not; direct children are preferred.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and everything below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);
}
