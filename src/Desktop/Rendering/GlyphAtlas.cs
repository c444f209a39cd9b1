using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>
/// Draws glyphs from one texture that fills as they are needed and starts over when it is full. Text at rest is rasterised at its
/// true size and set on whole pixels. Text that is growing or shrinking is scaled from the next of a few fixed sizes, so that a
/// tween does not rasterise it anew on every frame.
/// </summary>
internal sealed class GlyphAtlas(GraphicsDevice device, FontMetrics font, QuadBatch batch) : IDisposable
{
    private const int Width = 1024;
    private const int Height = 1024;
    private const float LargestEm = 320;
    private const float FixedSizesPerOctave = 2;

    /// <summary>Sizes and spreads closer than one such fraction of a pixel count as the same.</summary>
    private const float SizeSteps = 64, SpreadSteps = 4;

    private readonly Dictionary<(char Character, float Em, float Spread), Placed> placed = [];

    // The font is read, and the rasteriser's code run once, while the window shows its launch picture.
    private readonly Task<GlyphPainter> painter = Task.Run(() =>
    {
        var ready = new GlyphPainter(font.File);
        ready.Paint('糖', em: 32, spread: 2);
        return ready;
    });

    private Texture2D? texture;
    private HashSet<float> sizesNow = [];
    private HashSet<float> sizesBefore = [];
    private Xna.Point pen;
    private int shelfBottom;

    public Texture2D Texture => texture ??= new Texture2D(device, Width, Height);

    /// <param name="square">The glyph's em square in pixels, as <see cref="DrawItem.Corners"/> describes it.</param>
    public void Draw(char character, float growth, in Quad square, Xna.Color color)
    {
        (Vector2 origin, Vector2 along, Vector2 up) = (square.D, square.C - square.D, square.A - square.D);
        float em = MathF.Round(Math.Max(along.Length(), up.Length()) * SizeSteps) / SizeSteps;
        if (em < 1 || char.IsWhiteSpace(character))
            return;

        sizesNow.Add(em);
        if (!sizesBefore.Contains(em))
            em = MathF.Pow(2, MathF.Ceiling(MathF.Log2(em) * FixedSizesPerOctave) / FixedSizesPerOctave);
        else if (along.Y == 0)
            origin = Vector2.Round(origin);
        em = Math.Min(em, LargestEm);

        var key = (character, em, MathF.Round(Math.Min(growth, 1) * em * SpreadSteps) / SpreadSteps);
        if (!placed.TryGetValue(key, out Placed glyph))
            placed[key] = glyph = Place(painter.Result.Paint(character, em, key.Item3));

        var toPixels = new Matrix3x2(along.X / em, along.Y / em, up.X / em, up.Y / em, origin.X, origin.Y);
        batch.Add(Texture, glyph.Corners.Transformed(toPixels), glyph.Uv, color);
    }

    public void EndFrame()
    {
        (sizesBefore, sizesNow) = (sizesNow, sizesBefore);
        sizesNow.Clear();
    }

    public void Dispose()
    {
        painter.Result.Dispose();
        texture?.Dispose();
    }

    private Placed Place(GlyphBitmap bitmap)
    {
        if (pen.X + bitmap.Width > Width)
            pen = new Xna.Point(0, shelfBottom);
        if (pen.Y + bitmap.Height > Height)
        {
            batch.Flush();
            placed.Clear();
            (pen, shelfBottom) = (default, 0);
        }

        var cell = new Xna.Rectangle(pen.X, pen.Y, bitmap.Width, bitmap.Height);
        pen.X = cell.Right;
        shelfBottom = Math.Max(shelfBottom, cell.Bottom);
        uint[] white = Array.ConvertAll(bitmap.Coverage, coverage => coverage * 0x01010101u);
        Texture.SetData(0, cell, white, 0, white.Length);

        // The quad stops half a texel short of the cell's edge, where filtering would begin to read the next cell.
        Quad texels = Quad.Of(new Rect(new Vector2(0.5f, 0.5f), new Vector2(cell.Width - 0.5f, cell.Height - 0.5f)));
        return new Placed(
            texels.Transformed(new Matrix3x2(1, 0, 0, -1, bitmap.Left, bitmap.Top)),
            texels.Transformed(Matrix3x2.CreateTranslation(cell.X, cell.Y) * Matrix3x2.CreateScale(1f / Width, 1f / Height)));
    }

    /// <param name="Corners">In texels from the pen, y up.</param>
    private readonly record struct Placed(Quad Corners, Quad Uv);
}
