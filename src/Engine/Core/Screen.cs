namespace Sugarsail.Engine;

/// <summary>The screen as the game sees it, in pixels from its lower left, whatever the size of the host's window.</summary>
public static class Screen
{
    /// <summary>Pixels of art, and canvas units, in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 ReferenceSize => new(720, 1280);

    public static Vector2 Size => Stage.Current.Host.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The screen in canvas units: the reference size, grown on one axis to the screen's shape.</summary>
    public static Vector2 CanvasSize => Size * Math.Max(ReferenceSize.X / Width, ReferenceSize.Y / Height);
}
