namespace Sugarsail.Engine;

/// <summary>A graphic that is measured in pixels of art rather than by its node's rectangle.</summary>
public abstract class ArtGraphic : Graphic
{
    /// <summary>Set this where the node is laid out in canvas units: a pixel is then one unit, not a hundredth.</summary>
    public bool InCanvas { get; set; }

    protected float UnitsPerPixel => InCanvas ? 1 : 1 / Screen.PixelsPerUnit;
}
