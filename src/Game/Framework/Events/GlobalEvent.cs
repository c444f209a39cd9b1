namespace Sugarsail.Game;

public delegate void EventHandle(params object[] args);

/// <summary>The game-wide event bus, keyed by members of any enum. Every handler is dropped at a scene change.</summary>
public static class GlobalEvent
{
    private static Dictionary<Enum, EventHandle?> mEventDic => Stage.State<Handlers>().Lasting;

    private static Dictionary<Enum, List<EventHandle>> mUseOnceEventDic => Stage.State<Handlers>().Once;

    /// <summary>Subscribes a handler. Dispatching an event that has a one-shot handler removes its lasting handlers too.</summary>
    public static void AddEvent(Enum type, EventHandle handle, bool isUseOnce = false)
    {
        if (!isUseOnce)
            mEventDic[type] = mEventDic.GetValueOrDefault(type) + handle;
        else if (!mUseOnceEventDic.TryGetValue(type, out var handles))
            mUseOnceEventDic[type] = [handle];
        else if (handles.Contains(handle))
            Logger.Warning($"already existing EventType: {type} handle: {handle}");
        else
            handles.Add(handle);
    }

    public static void RemoveEvent(Enum type, EventHandle handle)
    {
        if (mUseOnceEventDic.TryGetValue(type, out var handles) && handles.Remove(handle) && handles.Count == 0)
            mUseOnceEventDic.Remove(type);
        if (mEventDic.TryGetValue(type, out var lasting))
            mEventDic[type] = lasting - handle;
    }

    public static void RemoveEvent(Enum type)
    {
        mUseOnceEventDic.Remove(type);
        mEventDic.Remove(type);
    }

    public static void RemoveAllEvent()
    {
        mUseOnceEventDic.Clear();
        mEventDic.Clear();
    }

    /// <summary>A handler that throws is logged. It stops the lasting handlers after it, but no one-shot handler.</summary>
    public static void DispatchEvent(Enum type, params object[] args)
    {
        if (mEventDic.GetValueOrDefault(type) is { } lasting)
            InvokeGuarded(lasting, args);
        if (!mUseOnceEventDic.TryGetValue(type, out var handles))
            return;

        // By index, because a handler may append to the list.
        for (int i = 0; i < handles.Count; i++)
        {
            foreach (var callback in Delegate.EnumerateInvocationList(handles[i]))
                InvokeGuarded(callback, args);
        }
        RemoveEvent(type);
    }

    private static void InvokeGuarded(EventHandle handle, object[] args) => Guarded.Run(args, handle.Invoke);

    private sealed class Handlers
    {
        public readonly Dictionary<Enum, EventHandle?> Lasting = [];
        public readonly Dictionary<Enum, List<EventHandle>> Once = [];
    }
}
