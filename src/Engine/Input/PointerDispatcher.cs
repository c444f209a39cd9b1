/*
 * Dispatch compares the queue's pointer with the last position and sends on one press, release or
 * move at most. A press fixes the touched node and the nearest pressable one at or above it, and
 * later moves and the release go by these, wherever the pointer is. If a drag begins, it ends the
 * press without a click, and the dragged node gets the rest up to the release.
 */
namespace Sugarsail.Engine;

/// <summary>Turns the pointer's state into presses, clicks and drags on the interface.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>How far a press must move to become a drag, in canvas units.</summary>
    private const float DragThreshold = 12;

    private Node? touched;
    private Node? pressed;
    private Node? dragged;
    private bool hasLeft;
    private bool mayBeginDrag;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    public void Dispatch(InputQueue input)
    {
        var pointer = new PointerEvent(input.Position, input.Position - lastPosition);
        lastPosition = input.Position;

        // A press may land far from the last position, as a touch does, so that jump is not
        // reported as movement.
        if (input.WasPressed)
            Press(pointer with { Delta = Vector2.Zero });
        else if (input.WasReleased)
            Release(pointer);
        else if (input.IsHeld && touched is not null && pointer.Delta != Vector2.Zero)
            Move(pointer);
    }

    private static IEnumerable<T> Handlers<T>(Node node) => node.Components.Where(component => component.Enabled).OfType<T>();

    private static Node? Nearest<T>(Node? node, Func<T, bool> accepts)
    {
        // All is true of an empty set, so Any is needed to pass over nodes without such a handler.
        while (node is not null && !(Handlers<T>(node).Any() && Handlers<T>(node).All(accepts)))
            node = node.Parent;
        return node;
    }

    private static Node? PressableAt(Vector2 position) => Nearest<IPressHandler>(HitTest.At(position), _ => true);

    private static void Send<T>(Node? node, Action<T> hook)
    {
        // The array is a copy, so a hook may add or remove components while the loop runs.
        foreach (var handler in node is null ? [] : Handlers<T>(node).ToArray())
            Stage.Guard(handler, hook);
    }

    private void Press(PointerEvent pointer)
    {
        touched = HitTest.At(pointer.Position);
        pressed = Nearest<IPressHandler>(touched, _ => true);
        (pressPosition, hasLeft, mayBeginDrag) = (pointer.Position, false, true);
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(pointer));
    }

    private void Move(PointerEvent pointer)
    {
        var travel = pointer.Position - pressPosition;
        // Pixels become canvas units: on a screen twice as tall as the canvas, 24 pixels reach the
        // threshold of 12.
        if (mayBeginDrag && travel.Length() * Screen.CanvasSize.Y / Screen.Height >= DragThreshold)
        {
            // The choice is made once per press. If nobody wants this direction, turning later
            // starts no drag.
            mayBeginDrag = false;
            dragged = Nearest<IDragHandler>(touched, handler => handler.WantsDrag(travel));
            if (dragged is not null)
                EndPress(pointer, mayClick: false);
            // Begins at the previous position, so that the OnDrag that follows covers this frame's
            // movement.
            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(new PointerEvent(pointer.Position - pointer.Delta, default)));
        }

        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
        // The exit is sent once, but pressed stays set, so a pointer that comes back before the
        // release can still click.
        if (pressed is not null && !hasLeft && PressableAt(pointer.Position) != pressed)
        {
            hasLeft = true;
            Send<IPressHandler>(pressed, handler => handler.OnPointerExit(pointer));
        }
    }

    private void Release(PointerEvent pointer)
    {
        EndPress(pointer, mayClick: true);
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
        touched = dragged = null;
    }

    private void EndPress(PointerEvent pointer, bool mayClick)
    {
        if (pressed is not { } node)
            return;

        pressed = null;
        Send<IPressHandler>(node, handler => handler.OnPointerUp(pointer));
        if (mayClick && PressableAt(pointer.Position) == node)
            Send<IPressHandler>(node, handler => handler.OnPointerClick(pointer));
        // Skipped if Move has already sent the exit, so a press gets just one.
        if (!hasLeft)
            Send<IPressHandler>(node, handler => handler.OnPointerExit(pointer));
    }
}
