namespace Sugarsail.Engine;

public enum InputKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    BackKey,

    /// <summary>A character was typed; '\b' is the backspace.</summary>
    Typed,
}

/// <summary>One thing that the player did. <paramref name="Position"/> is in <see cref="Screen"/> pixels, y up.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, char Character = '\0');
