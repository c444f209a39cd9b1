using System.IO.Compression;

namespace Sugarsail.Desktop;

/// <summary>Unpacks one of the baker's page files, largest mip level first.</summary>
internal sealed class PageReader : IDisposable
{
    public const int BytesPerPixel = 4;

    private readonly BinaryReader reader;
    private int level;

    public PageReader(string file)
    {
        reader = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        Width = reader.ReadInt32();
        Height = reader.ReadInt32();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The size of the first level, and so of a buffer that holds any.</summary>
    public int ByteCount => Width * Height * BytesPerPixel;

    /// <summary>Fills the start of a buffer with premultiplied RGBA, and tells how many bytes that took.</summary>
    public int ReadLevel(byte[] rgba)
    {
        int length = Math.Max(1, Width >> level) * Math.Max(1, Height >> level) * BytesPerPixel;
        reader.BaseStream.ReadExactly(rgba, 0, length);
        level++;
        return length;
    }

    public void Dispose() => reader.Dispose();
}
