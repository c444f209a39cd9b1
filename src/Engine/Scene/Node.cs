namespace Sugarsail.Engine;

/// <summary>
/// An object of the scene tree. A new node is outside the scene, and its components sleep, until it gets a parent that
/// is in it.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie over earlier ones.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init => Containing([.. value]);
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Switching it off hides the subtree and stops its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene and active, like all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Multiplies the opacity of everything drawn in this subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The template this node was made from, if any.</summary>
    public Template? Origin { get; internal set; }

    internal static Node CreateRoot(string name) => new(name) { IsActiveInScene = true };

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Moves this node to the end of a parent's children, or to the top of the scene for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Stage.Current.Scenes.Root;
        if (keepWorldPlacement)
            KeepPlacementUnder(parent);

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshActivity();
    }

    /// <summary>Puts this node at the top of the tree, where scene changes leave it alone.</summary>
    public Node MakePersistent()
    {
        SetParent(Stage.Current.Scenes.PersistentRoot, keepWorldPlacement: true);
        return this;
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Min(index, siblings.Count), this);
    }

    /// <summary>A fresh node from the same template.</summary>
    public Node Copy(Node? parent) =>
        (Origin ?? throw new InvalidOperationException($"Node '{Name}' was not made from a template.")).Instantiate(parent);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        Parent?.children.Remove(this);
    }

    private void RefreshActivity()
    {
        // The whole subtree is flagged before any hook runs, so that a hook finds its descendants already active.
        if (UpdateActivityFlags())
            SynchroniseComponents();
    }

    private bool UpdateActivityFlags()
    {
        bool active = Active && !IsDestroyed && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        if (!active)
        {
            foreach (var component in components)
                component.StopRoutines();
        }
        foreach (var child in children)
            child.UpdateActivityFlags();
        return true;
    }

    private void SynchroniseComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Synchronise();

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SynchroniseComponents();
            // A hook may have moved the child away, to the persistent root for one.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }
}
