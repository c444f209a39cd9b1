namespace Sugarsail.Engine;

/// <summary>Shows a picture at its own size, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : ArtGraphic
{
    public SpriteRenderer(string path) : this(Resources.Sprite(path)) { }

    public Sprite? Sprite { get; set; } = sprite;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Matrix3x2.CreateScale(UnitsPerPixel), Color.White);
    }
}
