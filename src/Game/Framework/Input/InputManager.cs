namespace Sugarsail.Game;

/// <summary>Routes interface events by key, for listeners that would rather not hold the control itself.</summary>
public static class InputManager
{
    /// <summary>Hears every event of every class.</summary>
    public static InputEventCallBack? s_OnEventDispatch { get => Shared.OnEventDispatch; set => Shared.OnEventDispatch = value; }

    private static State Shared => Stage.State<State>();

    /// <summary>Makes the dispatchers of the interface's events now, where they would otherwise be made on first use.</summary>
    public static void Init()
    {
        GetDispatcher<InputUIOnClickEvent>();
        GetDispatcher<InputUIOnScrollEvent>();
        GetDispatcher<InputUILongPressEvent>();
        GetDispatcher<InputUIOnBeginDragEvent>();
        GetDispatcher<InputUIOnDragEvent>();
        GetDispatcher<InputUIOnEndDragEvent>();
    }

    public static InputDispatcher<T> GetDispatcher<T>() where T : IInputEventBase
    {
        if (!Shared.s_dispatcher.TryGetValue(typeof(T).Name, out var dispatcher))
        {
            dispatcher = new InputDispatcher<T> { m_OnAllEventDispatch = (key, input) => s_OnEventDispatch?.Invoke(key, input) };
            Shared.s_dispatcher[typeof(T).Name] = dispatcher;
        }
        return (InputDispatcher<T>)dispatcher;
    }

    public static void Dispatch<T>(T inputEvent) where T : IInputEventBase
    {
        inputEvent.m_t = Time.Now;
        GetDispatcher<T>().Dispatch(inputEvent);
    }

    public static void AddListener<T>(string eventKey, InputEventHandle<T> callBack) where T : IInputEventBase =>
        GetDispatcher<T>().AddListener(eventKey, callBack);

    public static void RemoveListener<T>(string eventKey, InputEventHandle<T> callBack) where T : IInputEventBase =>
        GetDispatcher<T>().RemoveListener(eventKey, callBack);

    private sealed class State
    {
        public Dictionary<string, IInputDispatcher> s_dispatcher { get; } = [];
        public InputEventCallBack? OnEventDispatch { get; set; }
    }
}
