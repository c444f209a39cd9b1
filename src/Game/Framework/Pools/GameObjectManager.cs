namespace Sugarsail.Game;

/// <summary>
/// Makes nodes from templates, and pools the ones that come and go. Whatever it attaches to a parent keeps its position and
/// scale in the world, unless it is made with <see cref="CreateOn"/>.
/// </summary>
public static class GameObjectManager
{
    /// <summary>Where idle objects that stay active are parked.</summary>
    public static Vector2 s_OutOfRange => new(9000, 9000);

    private static Node s_poolParent => Stage.State<State>().Parent ??= new Node("ObjectPool").MakePersistent();

    /// <summary>The idle objects, oldest first, by the last segment of their template's path.</summary>
    private static Dictionary<string, Queue<PoolObject>> s_objectPool_new => Stage.State<State>().Pools;

    public static Node CreateGameObject(string path, Node? parent = null) => CreateGameObject(TemplateAt(path), parent);

    /// <summary>Makes a node that lies on its parent, and is measured in the parent's units.</summary>
    public static Node CreateOn(string path, Node parent) => TemplateAt(path).Instantiate(parent);

    public static Node CreateGameObject(Template? template, Node? parent = null) =>
        template?.Instantiate(parent, keepWorldPlacement: parent is not null)
        ?? throw new Exception("CreateGameObject error : l_prefab  is null");

    /// <summary>Hands out an idle object, or a new one. It lies wherever it was left: the caller places it.</summary>
    public static PoolObject GetPoolObject(string path, Node? parent = null)
    {
        var item = TakeIdle(path.AsSpan(path.LastIndexOf('/') + 1));
        bool isNew = item is null;
        item ??= Build(path);

        item.Node.SetParent(parent, keepWorldPlacement: true);
        if (isNew)
            item.OnCreate();
        if (isNew || item.SetActive)
            item.Node.Active = true;
        item.OnFetch();
        return item;
    }

    public static T GetPoolObject<T>(string path, Node? parent = null) where T : PoolObject => (T)GetPoolObject(path, parent);

    /// <summary>Takes an object back into the pool that bears its node's name.</summary>
    public static void DestroyPoolObject(PoolObject obj)
    {
        if (obj.IsIdle)
            throw new Exception("DestroyPoolObject:-> Repeat Destroy GameObject !" + obj);

        var node = obj.Node;
        string poolName = node.Name.Replace("(Clone)", "");
        if (!s_objectPool_new.TryGetValue(poolName, out var pool))
            s_objectPool_new[poolName] = pool = [];
        pool.Enqueue(obj);
        obj.IsIdle = true;

        if (obj.SetActive)
            node.Active = false;
        else
            node.WorldPosition = s_OutOfRange;
        obj.OnRecycle();
        node.Name = poolName;
        node.SetParent(s_poolParent, keepWorldPlacement: true);
    }

    /// <summary>Takes an object back after some seconds of game time, unless it has been destroyed by then.</summary>
    public static void DestroyPoolObject(PoolObject obj, float time) => Timer.DelayCallBack(time, TakeBackIfAlive, obj);

    private static void TakeBackIfAlive(object[] objs)
    {
        if (objs[0] is PoolObject { IsDestroyed: false } obj)
            DestroyPoolObject(obj);
    }

    private static PoolObject? TakeIdle(ReadOnlySpan<char> poolName)
    {
        s_objectPool_new.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(poolName, out var pool);
        while (pool is not null && pool.TryDequeue(out var item))
        {
            item.IsIdle = false;
            if (!item.IsDestroyed)
                return item;
        }
        return null;
    }

    private static PoolObject Build(string path)
    {
        var template = Resources.Load<Template>(path) ?? throw new Exception($"CreatPoolObject error dont find : ->{path}<-");
        return template.Build().TryGet<PoolObject>() ?? throw new Exception($"CreatPoolObject error : ->{path}<- not is PoolObject !");
    }

    private static Template TemplateAt(string path) =>
        Resources.Load<Template>(path) ?? throw new Exception("CreateGameObject error dont find :" + path);

    private sealed class State
    {
        public Node? Parent { get; set; }
        public Dictionary<string, Queue<PoolObject>> Pools { get; } = [];
    }
}
