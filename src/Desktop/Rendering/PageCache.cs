using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>Puts atlas pages on the graphics card when they are first drawn, and takes them off when they go unused.</summary>
internal sealed class PageCache(GraphicsDevice device, ContentPack content) : IDisposable
{
    /// <summary>Half a minute of frames: long enough that an effect's page outlasts the pause between two moves.</summary>
    private const int IdleFrames = 30 * 60;

    /// <summary>For so long, a page that was loaded ahead of its scene makes room for no other.</summary>
    private const int ExpectedFrames = 2 * 60;

    /// <summary>A little more than the map or a board needs. Above it, the pages drawn longest ago make room for a new one.</summary>
    private const long PixelBudget = 7_000_000;

    private readonly Texture2D?[] textures = new Texture2D?[content.PageFiles.Count];
    private readonly long[] lastDrawn = new long[content.PageFiles.Count];
    private readonly PageLoader loader = new();
    private long frame = 1;
    private long pixels;

    /// <summary>Pages that a coming scene will need. Any thread may add to it, and one is loaded on every frame.</summary>
    public ConcurrentQueue<int> Expected { get; } = [];

    public Texture2D this[int page] => textures[page]!;

    /// <summary>Loads what the frame lacks. All its pages are marked first, so that only others make room.</summary>
    public void BeginFrame(ReadOnlySpan<DrawItem> items)
    {
        if (Expected.TryDequeue(out int expected))
            lastDrawn[expected] = frame + ExpectedFrames;
        foreach (ref readonly DrawItem item in items)
        {
            if (item.Kind == DrawKind.Quad)
                lastDrawn[item.Page] = frame;
        }

        List<(Texture2D, PageReader)>? lacking = null;
        for (int page = 0; page < textures.Length; page++)
        {
            if (lastDrawn[page] >= frame && textures[page] is null)
                (lacking ??= []).Add(Open(page));
        }

        if (lacking is not null)
            loader.Fill(lacking);
    }

    public void EndFrame()
    {
        frame++;
        UnloadDrawnBefore(frame - IdleFrames, downTo: 0);
    }

    public void Dispose() => UnloadDrawnBefore(long.MaxValue, downTo: 0);

    private (Texture2D, PageReader) Open(int page)
    {
        var reader = new PageReader(content.PageFiles[page]);
        pixels += reader.Width * reader.Height;
        UnloadDrawnBefore(frame, downTo: PixelBudget);
        return (textures[page] = new Texture2D(device, reader.Width, reader.Height, mipmap: true, SurfaceFormat.Color), reader);
    }

    private void UnloadDrawnBefore(long limit, long downTo)
    {
        while (pixels > downTo && Oldest() is >= 0 and int page && lastDrawn[page] < limit)
        {
            Texture2D texture = textures[page]!;
            pixels -= texture.Width * texture.Height;
            TextureMemory.Free(texture);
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
