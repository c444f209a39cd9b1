namespace Sugarsail.Engine;

/// <summary>Where a graphic shows, relative to the <see cref="SpriteMask"/>s of a layer. The default is everywhere.</summary>
/// <param name="Layer">From 1 to 8, or 0 for no masking.</param>
public readonly record struct MaskRule(byte Layer, bool ShowsInside)
{
    public static MaskRule Inside(byte layer) => new(layer, true);

    public static MaskRule Outside(byte layer) => new(layer, false);
}
