namespace Sugarsail.Game;

/// <summary>A handler's registration under one key, kept so that it can be undone.</summary>
public abstract class InputEventRegisterInfo(string key)
{
    public string eventKey => key;

    public abstract void AddListener();

    public abstract void RemoveListener();
}

public class InputEventRegisterInfo<T>(string key, InputEventHandle<T> handler) : InputEventRegisterInfo(key)
    where T : IInputEventBase
{
    public InputEventHandle<T> callBack => handler;

    public override void AddListener() => InputManager.AddListener(eventKey, callBack);

    public override void RemoveListener() => InputManager.RemoveListener(eventKey, callBack);
}

/// <summary>While it is registered, its button's clicks are dispatched as events.</summary>
public sealed class InputButtonClickRegisterInfo(
    Button button, Func<InputUIOnClickEvent> makeEvent, InputEventHandle<InputUIOnClickEvent> handler)
    : InputEventRegisterInfo<InputUIOnClickEvent>(makeEvent().m_eventKey, handler)
{
    public Button m_button => button;

    public Action m_OnClick { get; } = () => InputManager.Dispatch(makeEvent());

    public override void AddListener()
    {
        base.AddListener();
        m_button.Clicked += m_OnClick;
    }

    public override void RemoveListener()
    {
        base.RemoveListener();
        m_button.Clicked -= m_OnClick;
    }
}

/// <summary>A handler's subscription to a game event, kept so that it can be undone.</summary>
public sealed record EventHandRegisterInfo(Enum m_EventKey, EventHandle m_hande)
{
    public void RemoveListener() => GlobalEvent.RemoveEvent(m_EventKey, m_hande);
}
