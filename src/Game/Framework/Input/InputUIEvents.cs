/*
 * An event finds its listeners in two steps: its class selects the dispatcher, and its key selects
 * the listeners within it. Each sealed class here fixes one event type and passes the names to the
 * base, which builds the key from them. Whoever raises an event and whoever listens must therefore
 * agree on the class, window, component and parameter alike.
 */
namespace Sugarsail.Game;

/// <summary>
/// A member's name, not its number, becomes the last part of the event key, so renaming one changes
/// the keys.
/// </summary>
public enum InputUIEventType
{
    Click,
    Scroll,
    PressDown,
    PressUp,
    LongPress,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Something that the player did to a component of a window.</summary>
public abstract class InputUIEventBase(InputUIEventType type, string? name, string? compName, string? pram) : IInputEventBase
{
    /// <summary>The window's name.</summary>
    public string? m_name { get; set; } = name;

    public string? m_compName { get; set; } = compName;

    public InputUIEventType m_type => type;

    /// <summary>A parameter that tells components of one name apart.</summary>
    public string? m_pram { get; set; } = pram;

    /// <summary>
    /// A null part leaves its dot behind, so window Shop with component Buy and no parameter gives
    /// Shop.Buy..Click.
    /// </summary>
    protected override string GetEventKey() => $"{m_name}.{m_compName}.{m_pram}.{m_type}";
}

public sealed class InputUIOnClickEvent(string? name, string? compName, string? pram = null)
    : InputUIEventBase(InputUIEventType.Click, name, compName, pram);

public sealed class InputUIOnScrollEvent(string? name, string? compName, string? pram = null)
    : InputUIEventBase(InputUIEventType.Scroll, name, compName, pram);

public sealed class InputUILongPressEvent(string? name, string? compName, string? pram = null)
    : InputUIEventBase(InputUIEventType.LongPress, name, compName, pram);

public sealed class InputUIOnBeginDragEvent(string? name, string? compName, string? pram = null)
    : InputUIEventBase(InputUIEventType.BeginDrag, name, compName, pram);

public sealed class InputUIOnDragEvent(string? name, string? compName, string? pram = null)
    : InputUIEventBase(InputUIEventType.Drag, name, compName, pram)
{
    public Vector2 m_dragPosition { get; set; }

    public Vector2 m_delta { get; set; }
}

public sealed class InputUIOnEndDragEvent(string? name, string? compName, string? pram = null)
    : InputUIEventBase(InputUIEventType.EndDrag, name, compName, pram);
