namespace Sugarsail.Game;

/// <summary>A piece of interface with a name and a table of its named children.</summary>
public abstract partial class UIBase : Component
{
    private Dictionary<string, (Node Node, Vector2 Position)>? objects;
    private string? m_UIName;

    public int m_UIID { get; private set; }

    /// <summary>The children that go into the name table. Left empty, it stands for the first descendant of every name.</summary>
    public List<Node?> m_objectList { get; } = [];

    /// <summary>For a window, this is the name of its class.</summary>
    public string UIName => m_UIName ??= Node.Name;

    private Dictionary<string, (Node Node, Vector2 Position)> Objects => objects ??= CreateObjectTable();

    public void Init(int id)
    {
        (m_UIID, m_UIName) = (id, null);
        objects = CreateObjectTable();
        OnInit();
    }

    /// <summary>Once, before the first opening.</summary>
    public virtual void OnInit() { }

    public virtual void OnUIDestroy() { }

    public Node GetGameObject(string name) => Entry(name, nameof(GetGameObject)).Node is { IsDestroyed: false } node
        ? node
        : throw new Exception($"UIWindowBase GetGameObject error: {UIName} m_objects[{name}] is null !!");

    /// <summary>The position that the layout gave the child, wherever it has moved since.</summary>
    public Vector2 GetGameObjectPostion(string name) => Entry(name, nameof(GetGameObjectPostion)).Position;

    /// <summary>The child itself: every node has a rectangle.</summary>
    public Node GetRectTransform(string name) => GetGameObject(name);

    public T GetComponent<T>(string name) where T : class =>
        GetGameObject(name).TryGet<T>() ?? throw new Exception($" Get{typeof(T).Name} ->{name}<- is Null !");

    public Image GetImage(string name) => GetComponent<Image>(name);

    public Sprite? GetSprite(string name) => GetImage(name).Sprite;

    public Text GetText(string name) => GetComponent<Text>(name);

    public Button GetButton(string name) => GetComponent<Button>(name);

    public TextField GetInputField(string name) => GetComponent<TextField>(name);

    public ScrollView GetScrollRect(string name) => GetComponent<ScrollView>(name);

    public Canvas GetCanvas(string name) => GetComponent<Canvas>(name);

    public override string ToString() => $"{UIName} ({GetType().Name})";

    protected override void OnDestroyed() => OnUIDestroy();

    private (Node Node, Vector2 Position) Entry(string name, string operation) => Objects.TryGetValue(name, out var entry)
        ? entry
        : throw new Exception($"UIWindowBase {operation} error: {UIName} dont find ->{name}<-");

    private Dictionary<string, (Node, Vector2)> CreateObjectTable()
    {
        var table = new Dictionary<string, (Node, Vector2)>();
        var listed = m_objectList.Count > 0 ? m_objectList : [.. Node.Subtree().Skip(1).DistinctBy(node => node.Name)];
        foreach (var (index, child) in listed.Index())
        {
            if (child is null)
                Logger.Warning($"{UIName} m_objectList[{index}] is Null !");
            else if (!table.TryAdd(child.Name, (child, child.Position)))
                Logger.Error($"CreateObjectTable ContainsKey ->{child.Name}<-");
        }
        return table;
    }
}
