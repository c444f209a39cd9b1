using System.Buffers.Binary;
using K4os.Compression.LZ4;

namespace Sugarsail.Desktop;

/// <summary>Unpacks the baker's page files, largest mip level first, into buffers that it keeps for the next page.</summary>
internal sealed class PageReader
{
    public const int BytesPerPixel = 4;

    /// <summary>Growing in big steps leaves few outgrown buffers behind for the collector.</summary>
    private const int BufferStep = 4 << 20;

    private byte[] packed = [];
    private byte[] rgba = [];
    private int position;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Open(string file)
    {
        using FileStream stream = File.OpenRead(file);
        Reserve(ref packed, (int)stream.Length);
        stream.ReadExactly(packed, 0, (int)stream.Length);
        position = 0;
        Width = ReadInt();
        Height = ReadInt();
        Reserve(ref rgba, Width * Height * BytesPerPixel);
    }

    /// <summary>Premultiplied RGBA, valid until the next call.</summary>
    public ArraySegment<byte> NextLevel()
    {
        int length = ReadInt();
        int unpacked = LZ4Codec.Decode(packed.AsSpan(position, length), rgba);
        position += length;
        return new ArraySegment<byte>(rgba, 0, unpacked);
    }

    private static void Reserve(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = GC.AllocateUninitializedArray<byte>((length / BufferStep + 1) * BufferStep);
    }

    private int ReadInt()
    {
        position += sizeof(int);
        return BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(position - sizeof(int)));
    }
}
