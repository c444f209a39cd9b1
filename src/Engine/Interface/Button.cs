namespace Sugarsail.Engine;

/// <summary>Makes its node's rectangle clickable. It has no look of its own.</summary>
public class Button(Action? clicked = null) : Component, IPressHandler
{
    public event Action? Clicked = clicked;

    public virtual void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
