namespace Sugarsail.Game;

public delegate void InputEventHandle<in T>(T inputEvent) where T : IInputEventBase;

public delegate void InputEventCallBack(string eventKey, IInputEventBase inputEvent);

/// <summary>The side of a dispatcher that does not depend on its event class.</summary>
public abstract class IInputDispatcher
{
    public InputEventCallBack? m_OnAllEventDispatch { get; set; }

    public abstract void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack);
}

/// <summary>Hands the events of one class to the listeners of their key.</summary>
public sealed class InputDispatcher<TEvent> : IInputDispatcher where TEvent : IInputEventBase
{
    private readonly Dictionary<string, InputEventHandle<TEvent>?> m_Listeners = [];

    /// <summary>Delegates of different types can't be combined, so a handler for any event gets a wrapper for this class.</summary>
    private readonly Dictionary<InputEventHandle<IInputEventBase>, InputEventHandle<TEvent>> m_ListenerHash = [];

    /// <summary>Hears every event of this class.</summary>
    public InputEventHandle<TEvent>? OnEventDispatch { get; set; }

    public void AddListener(string eventKey, InputEventHandle<TEvent> callBack) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) + callBack;

    public void RemoveListener(string eventKey, InputEventHandle<TEvent> callBack)
    {
        if (m_Listeners.ContainsKey(eventKey))
            m_Listeners[eventKey] -= callBack;
    }

    public override void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        m_ListenerHash.TryAdd(callBack, inputEvent => callBack(inputEvent));
        AddListener(eventKey, m_ListenerHash[callBack]);
    }

    public override void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        if (!m_ListenerHash.TryGetValue(callBack, out var wrapper))
            throw new Exception($"RemoveListener Exception: dont find Listener Hash ! eventKey: ->{eventKey}<-");
        RemoveListener(eventKey, wrapper);
    }

    public void Dispatch(TEvent inputEvent)
    {
        string key = inputEvent.m_eventKey;
        Guarded.Run(() => m_Listeners.GetValueOrDefault(key)?.Invoke(inputEvent));
        Guarded.Run(() => OnEventDispatch?.Invoke(inputEvent));
        Guarded.Run(() => m_OnAllEventDispatch?.Invoke(key, inputEvent));
    }
}
