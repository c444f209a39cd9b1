using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>Puts atlas pages on the graphics card when they are first drawn, and takes them off when they go unused.</summary>
internal sealed class PageCache(GraphicsDevice device, ContentPack content) : IDisposable
{
    /// <summary>Half a minute of frames: long enough that an effect's page outlasts the pause between two moves.</summary>
    private const int IdleFrames = 30 * 60;

    /// <summary>Above this many pixels, the pages that were drawn longest ago make room for a new one.</summary>
    private const long PixelBudget = 9_000_000;

    private readonly Texture2D?[] textures = new Texture2D?[content.PageFiles.Count];
    private readonly long[] lastDrawn = new long[content.PageFiles.Count];

    // Shared by every load, and as big as the largest atlas from the start, so that loading leaves no garbage.
    private byte[] rgba = GC.AllocateUninitializedArray<byte>(2048 * 1024 * PageReader.BytesPerPixel);
    private long frame;
    private long pixels;

    public Texture2D this[int page]
    {
        get
        {
            lastDrawn[page] = frame;
            return textures[page] ??= Load(page);
        }
    }

    public void EndFrame()
    {
        frame++;
        UnloadDrawnBefore(frame - IdleFrames, downTo: 0);
    }

    public void Dispose() => UnloadDrawnBefore(long.MaxValue, downTo: 0);

    private Texture2D Load(int page)
    {
        using var reader = new PageReader(content.PageFiles[page]);
        if (rgba.Length < reader.ByteCount)
            rgba = new byte[reader.ByteCount];
        pixels += reader.Width * reader.Height;

        // What the last frame drew is spared, since this frame may not have come to it yet.
        UnloadDrawnBefore(frame - 1, downTo: PixelBudget);
        var texture = new Texture2D(device, reader.Width, reader.Height, mipmap: true, SurfaceFormat.Color);
        for (int level = 0; level < texture.LevelCount; level++)
            texture.SetData(level, null, rgba, 0, reader.ReadLevel(rgba));
        return texture;
    }

    private void UnloadDrawnBefore(long limit, long downTo)
    {
        while (pixels > downTo && Oldest() is >= 0 and int page && lastDrawn[page] < limit)
        {
            Texture2D texture = textures[page]!;
            pixels -= texture.Width * texture.Height;
            texture.Dispose();
            textures[page] = null;
        }
    }

    private int Oldest()
    {
        int oldest = -1;
        for (int page = 0; page < textures.Length; page++)
        {
            if (textures[page] != null && (oldest < 0 || lastDrawn[page] < lastDrawn[oldest]))
                oldest = page;
        }

        return oldest;
    }
}
