using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Sugarsail.Engine;

/// <summary>
/// Everything that the build baked from content/, by resource path (no extension). Immutable, so every game in the process
/// shares one.
/// </summary>
public sealed class ContentPack
{
    private static readonly Lazy<ContentPack> Shared = new(() => new ContentPack(Locate()));

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Skeleton> skeletons = [];
    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Dictionary<string, TextEntry> texts = [];
    private readonly List<string> pageFiles = [];

    // Held open, so that a long run outlives a bake that replaces the file.
    private readonly Dictionary<string, SafeFileHandle> textFiles = [];

    public ContentPack(string folder)
    {
        ContentIndex index = ContentIndex.Load(Path.Combine(folder, ContentIndex.FileName));
        Font = new FontMetrics(index.Fonts[0], Path.Combine(folder, index.Fonts[0].File));
        AddSprites(index.Pictures, folder);
        foreach (RigEntry rig in index.Rigs)
            AddSkeleton(rig);
        foreach (SoundEntry sound in index.Sounds)
            clips.Add(sound.Path, new AudioClip(sound.Path, sound.Seconds, Path.Combine(folder, sound.File)));
        foreach (TextEntry text in index.Texts)
        {
            texts.Add(text.Path, text);
            if (!textFiles.ContainsKey(text.File))
                textFiles[text.File] = File.OpenHandle(Path.Combine(folder, text.File), share: FileShare.Read | FileShare.Delete);
        }
    }

    /// <summary>The content beside a published game, or else that of the checkout in which the program was built.</summary>
    public static ContentPack Default => Shared.Value;

    public FontMetrics Font { get; }

    /// <summary>The full names of the atlas pages, by <see cref="Sprite.Page"/>.</summary>
    public IReadOnlyList<string> PageFiles => pageFiles;

    public IEnumerable<string> Paths => sprites.Keys.Union(skeletons.Keys).Union(clips.Keys).Union(texts.Keys);

    public Sprite? FindSprite(string path) => sprites.GetValueOrDefault(path);

    public Skeleton? FindSkeleton(string path) => skeletons.GetValueOrDefault(path);

    public AudioClip? FindClip(string path) => clips.GetValueOrDefault(path);

    /// <summary>Reads a table, level or other text from disk on every call: keep what you parse from it.</summary>
    public string? FindText(string path)
    {
        if (!texts.TryGetValue(path, out TextEntry? entry))
            return null;

        var bytes = new byte[entry.Length];
        RandomAccess.Read(textFiles[entry.File], bytes, entry.Offset);
        return Encoding.UTF8.GetString(bytes);
    }

    private void AddSprites(List<PictureEntry> pictures, string folder)
    {
        var pages = new Dictionary<string, int>();
        foreach (PictureEntry picture in pictures)
        {
            if (pages.TryAdd(picture.PageFile, pages.Count))
                pageFiles.Add(Path.Combine(folder, picture.PageFile));
            sprites.Add(picture.Path, new Sprite(picture, pages[picture.PageFile]));
        }
    }

    private void AddSkeleton(RigEntry rig)
    {
        var bones = new List<Bone>();
        foreach (BoneEntry bone in rig.Bones)
        {
            sprites.Remove(rig.Path + RigEntry.BoneSeparator + bone.Name, out Sprite? sprite);
            bones.Add(new Bone(bone.Name, bone.Parent, bone.Offset, sprite, bone.Hidden, bone.Additive));
        }

        skeletons.Add(rig.Path, new Skeleton(rig.Path, bones));
    }

    private static string Locate()
    {
        var candidates = new List<string> { Path.Combine(AppContext.BaseDirectory, "baked") };
        for (string? above = AppContext.BaseDirectory; above != null; above = Path.GetDirectoryName(above))
            candidates.Add(Path.Combine(above, "artifacts", "baked"));

        return candidates.Find(folder => File.Exists(Path.Combine(folder, ContentIndex.FileName)))
            ?? throw new DirectoryNotFoundException($"The game's content is missing from {candidates[0]}.");
    }
}
