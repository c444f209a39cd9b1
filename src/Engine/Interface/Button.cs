namespace Sugarsail.Engine;

/// <summary>Makes its node's rectangle clickable. It has no look of its own.</summary>
public class Button(Action? clicked = null) : Component, IPressHandler
{
    public event Action? Clicked = clicked;

    /// <summary>While this is off, the button still blocks the pointer but does not click.</summary>
    public bool Interactable { get; set; } = true;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
