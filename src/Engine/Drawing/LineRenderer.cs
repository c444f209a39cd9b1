/*
 * Draws one quad in world space, so the node's own matrix does not move the line, though its
 * opacity still applies.
 */
namespace Sugarsail.Engine;

/// <summary>Stretches a picture, which points right, between two points of the world.</summary>
public sealed class LineRenderer(string path) : Graphic
{
    private readonly Sprite? sprite = Resources.Sprite(path);

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public float Width { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        // Equal points have no direction: normalizing a zero vector gives NaN.
        if (sprite is null || From == To)
            return;

        var along = Vector2.Normalize(To - From);
        var side = new Vector2(-along.Y, along.X) * Width / 2;
        painter.UseWorldSpace();
        painter.Draw(sprite, new Quad(From + side, To + side, To - side, From - side), Painter.Whole, Color.White);
    }
}
