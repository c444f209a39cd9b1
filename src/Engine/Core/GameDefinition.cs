namespace Sugarsail.Engine;

/// <summary>What a game is made of, apart from its baked content. It is filled once and then shared by every stage that runs it.</summary>
public sealed class GameDefinition(string productName, string firstScene)
{
    private readonly Dictionary<string, Func<Node[]>> scenes = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly List<Action> startUpHooks = [];

    public string ProductName => productName;

    public string FirstScene => firstScene;

    public IReadOnlyDictionary<string, Func<Node[]>> Scenes => scenes;

    public IReadOnlyDictionary<string, Template> Templates => templates;

    public IReadOnlyList<Action> StartUpHooks => startUpHooks;

    /// <summary>Registers a scene; <paramref name="build"/> returns its top nodes.</summary>
    public void AddScene(string name, Func<Node[]> build) => scenes.Add(name, build);

    /// <summary>Registers a template under a resource path. It is named after the path's last segment.</summary>
    public void AddTemplate(string path, Func<Node> build) => templates.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Registers a hook that runs once, after the creation hooks of the first scene and before any start hook.</summary>
    public void AddStartUpHook(Action hook) => startUpHooks.Add(hook);
}
