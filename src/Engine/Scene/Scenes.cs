namespace Sugarsail.Engine;

/// <summary>Loads scenes and searches them.</summary>
public static class Scenes
{
    public static string CurrentName => Stage.Current.Scenes.CurrentName;

    /// <summary>Replaces the scene at the end of this frame. Persistent nodes stay.</summary>
    public static void Load(string name) => Stage.Current.Scenes.Request(name);

    /// <summary>The first active node of this name. It walks the tree: not for every frame.</summary>
    public static Node? Find(string name) => Stage.Current.Scenes.ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of this kind on an active node. It walks the tree: not for every frame.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Stage.Current.Scenes.ActiveNodes().SelectMany(node => node.Components).OfType<T>();
}
