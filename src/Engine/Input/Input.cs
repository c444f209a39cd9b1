namespace Sugarsail.Engine;

/// <summary>The one pointer and the keys, as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 PointerPosition => Stage.Current.Input.Position;

    public static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(PointerPosition);

    public static bool PointerPressed => Stage.Current.Input.WasPressed;

    public static bool PointerHeld => Stage.Current.Input.IsHeld;

    public static bool PointerReleased => Stage.Current.Input.WasReleased;

    /// <summary>Whether something of the interface lies under the pointer. It walks the tree: not for every frame.</summary>
    public static bool PointerIsOverInterface => HitTest.At(PointerPosition) is not null;

    public static bool BackPressed => Stage.Current.Input.BackWasPressed;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Stage.Current.Input.Typed;
}
