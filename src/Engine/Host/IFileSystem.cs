namespace Sugarsail.Engine;

/// <summary>
/// Files by full path. Failures are thrown as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    string DataFolder { get; }

    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Writes the file in place, and returns once it is on the disk.</summary>
    void WriteAllBytes(string path, byte[] bytes);

    void AppendText(string path, string text);

    /// <summary>Renames a file in one step, replacing any file at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Deletes a file, if it exists.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The paths of the files in a folder; none if it doesn't exist.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Deletes a folder with all that is in it, if it exists.</summary>
    void DeleteFolder(string path);
}
