using System.Collections.Concurrent;

namespace Sugarsail.Workshop;

/// <summary>
/// Baked pictures laid over one another as the board lays them, drawn in software at the size that a small screen gives a cell,
/// and seen in grey. It lets a check judge what a player can tell apart, with no display to draw on.
/// </summary>
internal sealed class Pile
{
    /// <summary>Across one side of a pixel: each layer is sampled on a grid of this many squared.</summary>
    private const int Samples = 4;

    /// <summary>A cell's side in art pixels.</summary>
    public const float CellArt = GameManage.CellSize * Screen.PixelsPerUnit;

    private static readonly ConcurrentDictionary<string, (Sprite Sprite, SpritePixels Texels)> Pictures = new();

    /// <summary>Premultiplied, from 0 to 1, row by row from the top.</summary>
    private readonly Vector4[] pixels;

    private readonly float scale;

    /// <param name="cellSide">Pixels across a cell.</param>
    public Pile(int cellSide, int cols = 1, int rows = 1)
    {
        (Width, Height, scale) = (cellSide * cols, cellSide * rows, cellSide / CellArt);
        pixels = new Vector4[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Lays a picture on top, its pivot at <paramref name="offset"/> art pixels right of and below the middle.</summary>
    /// <param name="path">A resource path under the board's picture folder.</param>
    public Pile Lay(string path, Vector2 offset = default)
    {
        (Sprite sprite, SpritePixels texels) = Pictures.GetOrAdd(ResManage.Folder + path, static full =>
        {
            Sprite sprite = ContentPack.Default.FindSprite(full) ?? throw new ArgumentException($"There is no picture at {full}.");
            return (sprite, SpritePixels.Read(ContentPack.Default, sprite));
        });
        Vector2 topLeft = new Vector2(Width, Height) / scale / 2 + offset - new Vector2(sprite.Pivot.X, 1 - sprite.Pivot.Y) * sprite.Size;
        Vector2 texelsPerArt = new Vector2(texels.Width, texels.Height) / sprite.Size;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Vector4 layer = Vector4.Zero;
                for (int i = 0; i < Samples * Samples; i++)
                {
                    var art = new Vector2(x + (i % Samples + 0.5f) / Samples, y + (i / Samples + 0.5f) / Samples) / scale;
                    layer += Sample(texels, (art - topLeft) * texelsPerArt);
                }

                layer /= Samples * Samples;
                ref Vector4 below = ref pixels[y * Width + x];
                below = layer + below * (1 - layer.W);
            }
        }

        return this;
    }

    /// <summary>The luma of each pixel, from 0 to 1, as if the pile lay on black.</summary>
    public float[] Grey() => Array.ConvertAll(pixels, pixel => new Color(pixel.X, pixel.Y, pixel.Z).Luma);

    /// <summary>Bilinear, and clear outside the picture.</summary>
    private static Vector4 Sample(SpritePixels texels, Vector2 at)
    {
        at -= new Vector2(0.5f);
        var corner = new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
        Vector2 share = at - corner;
        return Vector4.Lerp(
            Vector4.Lerp(Texel(texels, (int)corner.X, (int)corner.Y), Texel(texels, (int)corner.X + 1, (int)corner.Y), share.X),
            Vector4.Lerp(Texel(texels, (int)corner.X, (int)corner.Y + 1), Texel(texels, (int)corner.X + 1, (int)corner.Y + 1), share.X),
            share.Y);
    }

    private static Vector4 Texel(SpritePixels texels, int x, int y)
    {
        if (x < 0 || y < 0 || x >= texels.Width || y >= texels.Height)
            return Vector4.Zero;
        int at = (y * texels.Width + x) * SpritePixels.BytesPerPixel;
        return new Vector4(texels.Rgba[at], texels.Rgba[at + 1], texels.Rgba[at + 2], texels.Rgba[at + 3]) / byte.MaxValue;
    }
}
