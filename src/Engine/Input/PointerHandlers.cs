namespace Sugarsail.Engine;

/// <summary>Where the pointer is, and how far it has come since the last event, in <see cref="Screen"/> pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta)
{
    /// <summary>The position in a node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(Camera.Main.ScreenToWorld(Position));
}

/// <summary>
/// Makes its node's rectangle pressable; presses on its descendants reach it too. Every press ends with a release
/// and an exit, and between them a click if the pointer is still on the node and no drag took it over.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Makes its node's rectangle draggable. A drag goes to the innermost node whose handlers all want its direction.</summary>
public interface IDragHandler
{
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
