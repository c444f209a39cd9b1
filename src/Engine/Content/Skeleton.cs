namespace Sugarsail.Engine;

/// <summary>The pictures of a cut-out rig in their rest pose.</summary>
public sealed class Skeleton(string path, IReadOnlyList<Bone> bones)
{
    public string Path { get; } = path;

    /// <summary>In draw order; a parent comes before its children.</summary>
    public IReadOnlyList<Bone> Bones { get; } = bones;

    public override string ToString() => Path;
}

/// <param name="Parent">An index into <see cref="Skeleton.Bones"/>, or -1 at the top.</param>
/// <param name="Offset">Art pixels from the parent's joint (or the rig's origin) to this joint, y up.</param>
/// <param name="Sprite">The bone's own drawing with its pivot at the joint; null for a bone that only carries others.</param>
/// <param name="Hidden">Whether the bone starts at opacity 0.</param>
public sealed record Bone(string Name, int Parent, Vector2 Offset, Sprite? Sprite, bool Hidden, bool Additive);
