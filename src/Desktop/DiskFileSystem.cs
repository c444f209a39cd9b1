/*
 * Gives the game its file access straight from the disk. The constructor is private, so an
 * instance comes from Open, which has already written a test file to the data folder. The other
 * methods take paths as given and do not join them to DataFolder; PhoneJournal, for one, does that
 * itself.
 */
namespace Sugarsail.Desktop;

internal sealed class DiskFileSystem : IFileSystem
{
    private DiskFileSystem(string dataFolder) => DataFolder = dataFolder;

    public string DataFolder { get; }

    /// <summary>Makes the data folder and proves that it takes a file, so that nobody plays for an evening and loses it.</summary>
    /// <param name="folder">Null for the user's application-data folder.</param>
    public static DiskFileSystem Open(string? folder)
    {
        // DoNotVerify returns the path even if that folder does not exist yet, and CreateDirectory
        // below then makes the whole chain.
        folder ??= Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Sugarsail");
        try
        {
            string fullName = Directory.CreateDirectory(folder).FullName;
            using FileStream probe = File.Create(Path.Combine(fullName, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose);
            // With a buffer size of 0 the byte goes to the file at once, so a full disk fails
            // inside this try. The probe deletes itself when it is closed on return.
            probe.WriteByte(0);
            return new DiskFileSystem(Path.TrimEndingDirectorySeparator(fullName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{folder}'. Choose another with --data DIR.");
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteAllBytes(string path, byte[] bytes)
    {
        using FileStream file = File.Create(path);
        file.Write(bytes);
        // Waits for the disk, so that a caller may then move this file over an older one without
        // risking unwritten data.
        file.Flush(flushToDisk: true);
    }

    public void AppendText(string path, string text) => File.AppendAllText(path, text);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        // File.Delete accepts a missing file but throws if its folder is missing; this check
        // covers both.
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal)] : [];

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
