namespace Sugarsail.Engine;

/// <summary>The two roots of a stage, and the loading of one scene in place of another.</summary>
internal sealed class SceneTree(GameDefinition definition)
{
    private string? requested;

    public Node Root { get; } = Node.CreateRoot("Scene");

    public Node PersistentRoot { get; } = Node.CreateRoot("Persistent");

    public string CurrentName { get; private set; } = "";

    public void Request(string name) =>
        requested = definition.Scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    /// <summary>Loads the scene that was asked for, if any, and tells whether it did.</summary>
    public bool LoadRequested()
    {
        if (requested is not { } name)
            return false;

        requested = null;
        Clear(Root);
        CurrentName = name;
        Camera.Main.Reset();
        Stage.Guard(this, static tree => new Node(tree.CurrentName) { Children = tree.Build() }.SetParent(tree.Root));
        return true;
    }

    public void Clear()
    {
        Clear(Root);
        Clear(PersistentRoot);
    }

    /// <summary>Every node that is active now, persistent ones first.</summary>
    public IEnumerable<Node> ActiveNodes() => PersistentRoot.Subtree().Concat(Root.Subtree()).Where(node => node.IsActiveInScene);

    private static void Clear(Node root)
    {
        while (root.Children.Count > 0)
            root.Children[0].DestroyNow();
    }

    private Node[] Build() => definition.Scenes[CurrentName]();
}
