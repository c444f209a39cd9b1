namespace Sugarsail.Engine;

/// <summary>A recipe for a tree of nodes. What it makes carries its name.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Makes a node that is not in the scene yet.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        node.Origin = this;
        return node;
    }

    /// <summary>Makes a node under a parent, or at the top of the scene for null. Its creation hooks have run on return.</summary>
    public Node Instantiate(Node? parent, bool keepWorldPlacement = false)
    {
        var node = Build();
        node.SetParent(parent, keepWorldPlacement);
        return node;
    }
}
