namespace Sugarsail.Engine;

/// <summary>
/// The table of contents of a baked folder. The baker compiles this file too, so writer and reader cannot drift apart.
/// </summary>
internal sealed class ContentIndex
{
    public const string FileName = "index.bin";

    public List<PictureEntry> Pictures { get; } = [];
    public List<RigEntry> Rigs { get; } = [];
    public List<SoundEntry> Sounds { get; } = [];
    public List<TextEntry> Texts { get; } = [];
    public List<FontEntry> Fonts { get; } = [];

    public void Add(ContentIndex other)
    {
        Pictures.AddRange(other.Pictures);
        Rigs.AddRange(other.Rigs);
        Sounds.AddRange(other.Sounds);
        Texts.AddRange(other.Texts);
        Fonts.AddRange(other.Fonts);
    }

    public static ContentIndex Load(string file)
    {
        using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(file)));
        var index = new ContentIndex();
        index.Pictures.AddRange(ReadAll(reader, ReadPicture));
        index.Rigs.AddRange(ReadAll(reader, r => new RigEntry(r.ReadString(), ReadAll(r, ReadBone))));
        index.Sounds.AddRange(ReadAll(reader, r => new SoundEntry(r.ReadString(), r.ReadString(), r.ReadSingle())));
        index.Texts.AddRange(ReadAll(reader, r => new TextEntry(r.ReadString(), r.ReadString(), r.ReadInt32(), r.ReadInt32())));
        index.Fonts.AddRange(ReadAll(reader, r => new FontEntry(r.ReadString(), r.ReadSingle(), r.ReadBytes(r.ReadInt32()))));
        return index;
    }

    /// <summary>Replaces <paramref name="file"/> in one step, so that a reader never meets half an index.</summary>
    public void Save(string file)
    {
        string draft = file + ".draft";
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            WriteAll(writer, Pictures, picture => WritePicture(writer, picture));
            WriteAll(writer, Rigs, rig =>
            {
                writer.Write(rig.Path);
                WriteAll(writer, rig.Bones, bone => WriteBone(writer, bone));
            });
            WriteAll(writer, Sounds, sound =>
            {
                writer.Write(sound.Path);
                writer.Write(sound.File);
                writer.Write(sound.Seconds);
            });
            WriteAll(writer, Texts, text =>
            {
                writer.Write(text.Path);
                writer.Write(text.File);
                writer.Write(text.Offset);
                writer.Write(text.Length);
            });
            WriteAll(writer, Fonts, font =>
            {
                writer.Write(font.File);
                writer.Write(font.MiddleToBaseline);
                writer.Write(font.Advances.Length);
                writer.Write(font.Advances);
            });
        }

        File.Move(draft, file, overwrite: true);
    }

    private static PictureEntry ReadPicture(BinaryReader r) =>
        new(r.ReadString(), r.ReadString(), ReadPair(r), ReadPair(r), ReadPair(r), ReadPair(r),
            new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle()));

    private static void WritePicture(BinaryWriter writer, PictureEntry picture)
    {
        writer.Write(picture.Path);
        writer.Write(picture.PageFile);
        WritePairs(writer, picture.UvMin, picture.UvMax, picture.Size, picture.Pivot);
        WritePairs(writer, new Vector2(picture.Slice.X, picture.Slice.Y), new Vector2(picture.Slice.Z, picture.Slice.W));
    }

    private static BoneEntry ReadBone(BinaryReader r) =>
        new(r.ReadString(), r.ReadInt32(), ReadPair(r), r.ReadBoolean(), r.ReadBoolean());

    private static void WriteBone(BinaryWriter writer, BoneEntry bone)
    {
        writer.Write(bone.Name);
        writer.Write(bone.Parent);
        WritePairs(writer, bone.Offset);
        writer.Write(bone.Hidden);
        writer.Write(bone.Additive);
    }

    private static Vector2 ReadPair(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    private static void WritePairs(BinaryWriter writer, params ReadOnlySpan<Vector2> pairs)
    {
        foreach (Vector2 pair in pairs)
        {
            writer.Write(pair.X);
            writer.Write(pair.Y);
        }
    }

    private static T[] ReadAll<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        var items = new T[reader.ReadInt32()];
        for (int i = 0; i < items.Length; i++)
            items[i] = read(reader);
        return items;
    }

    private static void WriteAll<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (T item in items)
            write(item);
    }
}
