namespace Sugarsail.Game;

/// <summary>How far a queue of background loads has got, from 0 to 1.</summary>
public readonly record struct LoadState(float progress, bool isDone);

/// <summary>Works through a queue of background loads, one at a time, and tells caches when to let go.</summary>
public static class MemoryManager
{
    /// <summary>In the editor, this key frees the heap.</summary>
    private const char FreeHeapKey = '`';

    private static State Shared => Stage.State<State>();

    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    /// <summary>Queues resources. The callback hears of each as it starts, and once more when all are loaded.</summary>
    public static void LoadRes(IEnumerable<string> paths, Action<LoadState> callBack)
    {
        foreach (string path in paths)
        {
            Shared.s_LoadList.Enqueue(path);
            Shared.s_loadCount++;
        }
        Shared.s_loadCallBack += callBack;
    }

    public static void FreeHeapMemory() => Free(MemoryEvent.FreeHeapMemory);

    public static void FreeMemory() => Free(MemoryEvent.FreeMemory);

    /// <summary>Drops the parsed tables and records, which are read again when needed, and tells other caches to follow.</summary>
    private static void Free(MemoryEvent memoryEvent)
    {
        DataManager.CleanCache();
        ConfigManager.CleanCache();
        RecordManager.CleanCache();
        GlobalEvent.DispatchEvent(memoryEvent);
    }

    private static void Update()
    {
        if (App.Platform == Platform.WindowsEditor && Input.Typed.Contains(FreeHeapKey))
            FreeHeapMemory();

        var state = Shared;
        if (state.isLoading)
            return;

        if (state.s_LoadList.TryDequeue(out string? path))
        {
            state.isLoading = true;
            ResourceManager.LoadAsync<object>(path, static _ => Shared.isLoading = false);
            state.s_loadCallBack?.Invoke(new LoadState(1 - (float)state.s_LoadList.Count / state.s_loadCount, isDone: false));
        }
        else if (state.s_loadCallBack is { } callBack)
        {
            (state.s_loadCallBack, state.s_loadCount) = (null, 0);
            callBack(new LoadState(1, isDone: true));
        }
    }

    private sealed class State
    {
        public Queue<string> s_LoadList { get; } = [];
        public int s_loadCount { get; set; }
        public bool isLoading { get; set; }
        public Action<LoadState>? s_loadCallBack { get; set; }
    }
}
