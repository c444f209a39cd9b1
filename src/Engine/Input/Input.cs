namespace Sugarsail.Engine;

/// <summary>The one pointer and the keys, as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 PointerPosition => Stage.Current.Input.Position;

    public static bool PointerPressed => Stage.Current.Input is { WasPressed: true, PressIsCaptured: false };

    public static bool PointerHeld => Stage.Current.Input is { IsHeld: true, PressIsCaptured: false };

    public static bool PointerReleased => Stage.Current.Input is { WasReleased: true, PressIsCaptured: false };

    /// <summary>Whether the back key was pressed in this frame. Whoever acts on the press takes it with <see cref="TakeBack"/>.</summary>
    public static bool BackPressed => Stage.Current.Input.BackWasPressed;

    /// <summary>Takes this frame's press of the back key: true for the first caller only, so that one press does one thing.</summary>
    public static bool TakeBack() => Stage.Current.Input.TakeBack();

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Stage.Current.Input.Typed;

    /// <summary>While one is set, no new press or key is reported here. The pointer still reaches the front-most interface.</summary>
    public static IInputCaptor? Captor { get => Stage.Current.Input.Captor; set => Stage.Current.Input.Captor = value; }
}
