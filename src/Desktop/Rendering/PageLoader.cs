using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>
/// Fills textures from page files. A new scene needs many at once, so other threads unpack them side by side while this one,
/// which alone may talk to the graphics card, uploads. The pixels pass through a few small buffers, and leave no garbage.
/// </summary>
internal sealed class PageLoader
{
    private const int Buffers = 8;
    private const int BufferBytes = 1 << 18;

    private readonly BlockingCollection<byte[]> spare = new(
        new ConcurrentQueue<byte[]>(Enumerable.Range(0, Buffers).Select(_ => new byte[BufferBytes])));

    /// <summary>Returns once every texture is full, and disposes the readers.</summary>
    public void Fill(IEnumerable<(Texture2D Texture, PageReader Reader)> pages)
    {
        using var bands = new BlockingCollection<Band>();
        Task unpacking = Task.WhenAll(pages.Select(page => Task.Run(() => Unpack(page.Texture, page.Reader, bands))));
        Task closing = unpacking.ContinueWith(_ => bands.CompleteAdding(), TaskContinuationOptions.ExecuteSynchronously);
        foreach (var (texture, level, area, pixels) in bands.GetConsumingEnumerable())
        {
            texture.SetData(level, area, pixels, 0, area.Width * area.Height * PageReader.BytesPerPixel);
            spare.Add(pixels);
        }

        Task.WaitAll(unpacking, closing);
    }

    private void Unpack(Texture2D texture, PageReader reader, BlockingCollection<Band> bands)
    {
        using (reader)
        {
            for (int level = 0; level < texture.LevelCount; level++)
            {
                (int width, int height) = (Math.Max(1, reader.Width >> level), Math.Max(1, reader.Height >> level));
                int rowBytes = width * PageReader.BytesPerPixel;
                for (int top = 0, rows; top < height; top += rows)
                {
                    rows = Math.Min(height - top, BufferBytes / rowBytes);
                    byte[] pixels = spare.Take();
                    reader.Read(pixels.AsSpan(0, rows * rowBytes));
                    bands.Add(new Band(texture, level, new Xna.Rectangle(0, top, width, rows), pixels));
                }
            }
        }
    }

    /// <summary>Some whole rows of one mip level.</summary>
    private readonly record struct Band(Texture2D Texture, int Level, Xna.Rectangle Area, byte[] Pixels);
}
