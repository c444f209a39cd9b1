using System.IO.Compression;

namespace Sugarsail.Desktop;

/// <summary>Unpacks one of the baker's page files, largest mip level first.</summary>
internal sealed class PageReader : IDisposable
{
    public const int BytesPerPixel = 4;

    private readonly BinaryReader reader;

    public PageReader(string file)
    {
        reader = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        Width = reader.ReadInt32();
        Height = reader.ReadInt32();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills a buffer with the next pixels, as premultiplied RGBA.</summary>
    public void Read(Span<byte> rgba) => reader.BaseStream.ReadExactly(rgba);

    public void Dispose() => reader.Dispose();
}
