using SkiaSharp;

namespace Sugarsail.Baker;

/// <summary>A drawn picture on its way to an atlas page. Its measures are those of <see cref="PictureEntry"/>.</summary>
internal sealed record Cutout(string Path, SKBitmap Pixels, Vector2 Size, Vector2 Pivot, Vector4 Slice)
{
    /// <summary>Turns a point in art pixels from the top left corner into a share of the size, y up.</summary>
    public static Vector2 PivotAt(Vector2 point, Vector2 size) => new(point.X / size.X, 1 - point.Y / size.Y);
}
