namespace Sugarsail.Engine;

/// <summary>Adds a rectangle around its node to a mask layer. See <see cref="MaskRule"/>.</summary>
public sealed class SpriteMask : Graphic
{
    private readonly Vector2 size;

    public SpriteMask(byte layer, Vector2 size)
    {
        this.size = size;
        Mask = MaskRule.Inside(layer);
        Order = int.MinValue;
    }

    protected internal override void Draw(Painter painter) => painter.MarkMask(Rect.Around(Vector2.Zero, size));
}
