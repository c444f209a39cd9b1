namespace Sugarsail.Engine;

/// <summary>The one camera. It looks at the world's origin.</summary>
public sealed class Camera
{
    private float size = FittingSize;

    internal event Action? Resized;

    public static Camera Main => Stage.State<Camera>();

    /// <summary>Half the visible height in world units. Each scene starts with the size at which 100 canvas units are one.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = value;
            Resized?.Invoke();
        }
    }

    /// <summary>Displaces the picture of the world. Canvases and the pointer are not shaken.</summary>
    internal Vector2 ShakeOffset { get; set; }

    internal Matrix3x2 WorldToScreenMatrix => Maths.Place(Screen.Size / 2, 0, new Vector2(PixelsPerUnit));

    private static float FittingSize => Screen.CanvasSize.Y / 2 / Screen.PixelsPerUnit;

    private float PixelsPerUnit => Screen.Height / 2 / Size;

    public Vector2 WorldToScreen(Vector2 point) => point * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit;

    internal void Reset() => (Size, ShakeOffset) = (FittingSize, Vector2.Zero);
}
