namespace Sugarsail.Game;

// Subscriptions that end when the window closes.
public abstract partial class UIBase
{
    private readonly List<EventHandRegisterInfo> eventListeners = [];
    private readonly List<InputEventRegisterInfo> inputListeners = [];

    public void AddEventListener(Enum eventKey, EventHandle handle)
    {
        GlobalEvent.AddEvent(eventKey, handle, false);
        eventListeners.Add(new EventHandRegisterInfo(eventKey, handle));
    }

    /// <summary>Hears the clicks on a named child, through the <see cref="InputManager"/>.</summary>
    public void AddOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callBack, string? parm = null) =>
        AddOnClickListenerByCreate(GetButton(buttonName), buttonName, callBack, parm);

    /// <summary>The same for a button that was made after the name table.</summary>
    public void AddOnClickListenerByCreate(
        Button button, string compName, InputEventHandle<InputUIOnClickEvent> callBack, string? parm = null)
    {
        var registration = new InputButtonClickRegisterInfo(button, () => new(UIName, compName, parm), callBack);
        registration.AddListener();
        inputListeners.Add(registration);
    }

    public virtual void RemoveAllListener()
    {
        eventListeners.ForEach(listener => listener.RemoveListener());
        inputListeners.ForEach(listener => listener.RemoveListener());
        eventListeners.Clear();
        inputListeners.Clear();
    }
}
