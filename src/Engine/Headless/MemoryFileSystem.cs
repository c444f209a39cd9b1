/*
 * Keeps files as byte arrays in one dictionary, keyed by the path that Normal returns. Folders are
 * not stored: one shows only as the prefix of its files' paths. Operations that can be made to
 * fail ask Fails through Check, while the indexer, Exists and List skip it and work whatever Fails
 * says.
 */
using System.Text;

namespace Sugarsail.Engine;

/// <summary>Files in memory, which can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = [];

    public string DataFolder => "/data";

    /// <summary>
    /// Given an operation's name and its path, says whether it fails with an <see cref="IOException"/>.
    /// A write that fails leaves half of the file, as a full disk would.
    /// </summary>
    public Func<string, string, bool>? Fails { get; set; }

    public string this[string path]
    {
        get => Encoding.UTF8.GetString(files[Normal(path)]);
        set => files[Normal(path)] = Encoding.UTF8.GetBytes(value);
    }

    public bool Exists(string path) => files.ContainsKey(Normal(path));

    public byte[] ReadAllBytes(string path)
    {
        Check(nameof(ReadAllBytes), path);
        return files.GetValueOrDefault(Normal(path)) ?? throw new FileNotFoundException(null, path);
    }

    public void WriteAllBytes(string path, byte[] bytes)
    {
        // The half is stored before the check, so a refused write of 5 bytes leaves the first 2 in
        // place of the old content.
        files[Normal(path)] = bytes[..(bytes.Length / 2)];
        Check(nameof(WriteAllBytes), path);
        files[Normal(path)] = bytes;
    }

    public void AppendText(string path, string text)
    {
        // Checked before anything changes: a refused append leaves the file as it was.
        Check(nameof(AppendText), path);
        files[Normal(path)] = [.. files.GetValueOrDefault(Normal(path), []), .. Encoding.UTF8.GetBytes(text)];
    }

    public void Move(string from, string to)
    {
        Check(nameof(Move), from);
        // A missing source throws before the assignment, so the file at the target survives.
        files[Normal(to)] = files.Remove(Normal(from), out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, from);
    }

    public void Delete(string path)
    {
        Check(nameof(Delete), path);
        files.Remove(Normal(path));
    }

    public void CreateFolder(string path) => Check(nameof(CreateFolder), path);

    /// <summary>
    /// Only direct children have their last slash right after the folder: for "/data" that is index
    /// 5, while "/data/sub/a" has it at 9.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. Below(folder).Where(path => path.LastIndexOf('/') == Normal(folder).Length).Order(StringComparer.Ordinal)];

    public void DeleteFolder(string path)
    {
        Check(nameof(DeleteFolder), path);
        foreach (string file in Below(path).ToArray())
            files.Remove(file);
    }

    private static string Normal(string path) => path.Replace('\\', '/').TrimEnd('/');

    /// <summary>
    /// The added slash keeps "/data2/a" out of "/data".
    /// </summary>
    private IEnumerable<string> Below(string folder) => files.Keys.Where(path => path.StartsWith(Normal(folder) + "/", StringComparison.Ordinal));

    private void Check(string operation, string path)
    {
        if (Fails?.Invoke(operation, path) == true)
            throw new IOException($"{operation} failed for {path}.");
    }
}
