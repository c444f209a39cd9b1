namespace Sugarsail.Baker;

/// <summary>The source files under one folder, in a fixed order.</summary>
internal sealed class ContentFolder(string root)
{
    public string Root { get; } = root;

    public FileInfo[] Files { get; } =
        [.. new DirectoryInfo(root).EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(f => f.FullName, StringComparer.Ordinal)];

    /// <summary>The files of some kinds that become resources: those whose names start with "_" only serve others.</summary>
    public IEnumerable<string> Sources(params string[] extensions) =>
        Files.Where(file => extensions.Contains(file.Extension) && !file.Name.StartsWith('_')).Select(file => file.FullName);

    /// <summary>The path by which the game asks for a file, such as "Data/Level/lv1".</summary>
    public string ResourcePath(string file) => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/');
}
