/*
 * Forwards the three phases of a drag to callbacks that other code can set, so it can react
 * without implementing the handler itself; a phase without a callback is ignored.
 */
namespace Sugarsail.Game;

/// <summary>Hands the drags on its node to callbacks.</summary>
public sealed class DragAcceptor : Component, IDragHandler
{
    public Action<PointerEvent>? m_OnBeginDrag { get; set; }

    public Action<PointerEvent>? m_OnDrag { get; set; }

    public Action<PointerEvent>? m_OnEndDrag { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => m_OnBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => m_OnDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => m_OnEndDrag?.Invoke(pointer);
}
