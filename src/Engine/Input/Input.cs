namespace Sugarsail.Engine;

/// <summary>The one pointer and the keys, as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 PointerPosition => Stage.Current.Input.Position;

    public static bool PointerPressed => Stage.Current.Input is { WasPressed: true, PressIsCaptured: false };

    public static bool PointerHeld => Stage.Current.Input is { IsHeld: true, PressIsCaptured: false };

    public static bool PointerReleased => Stage.Current.Input is { WasReleased: true, PressIsCaptured: false };

    public static bool BackPressed => Stage.Current.Input.BackWasPressed;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Stage.Current.Input.Typed;

    /// <summary>While one is set, no new press or key is reported here. The pointer still reaches the front-most interface.</summary>
    public static IInputCaptor? Captor { get => Stage.Current.Input.Captor; set => Stage.Current.Input.Captor = value; }
}
