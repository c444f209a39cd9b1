namespace Sugarsail.Engine;

/// <summary>A component that draws. Graphics are drawn by sorting order, and within one order in tree order.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Additive { get; set; }

    /// <summary>The sorting order, or null for that of the nearest <see cref="Canvas"/> (0 without one).</summary>
    public int? Order { get; set; }

    public MaskRule Mask { get; set; }

    /// <summary>Whether this graphic keeps the pointer, at a point of its node's rectangle, from what lies behind.</summary>
    protected internal virtual bool BlocksPointerAt(Vector2 localPoint) => false;

    protected internal abstract void Draw(Painter painter);
}
