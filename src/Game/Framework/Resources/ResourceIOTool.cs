using System.Text;

namespace Sugarsail.Game;

/// <summary>Reads and writes whole text files in the data folder. Failures are logged, never thrown.</summary>
public static class ResourceIOTool
{
    /// <summary>The file's text; empty when it is missing or cannot be read.</summary>
    public static string ReadStringByFile(string path)
    {
        if (App.Files.Exists(path))
            return TryReadStringByFile(path) ?? "";
        Logger.Info("path dont exists ! : " + path);
        return "";
    }

    /// <summary>The file's text, in UTF-8 unless a byte-order mark says otherwise; null when it cannot be read.</summary>
    public static string? TryReadStringByFile(string path)
    {
        try
        {
            using var reader = new StreamReader(new MemoryStream(App.Files.ReadAllBytes(path)));
            return reader.ReadToEnd();
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Logger.Info("Load text fail ! message:" + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Replaces the file with the text, in UTF-8. The text goes to a temporary file that is then renamed, so a crash or a
    /// full disk leaves either the old file or the new one.
    /// </summary>
    /// <param name="beforeReplace">Runs once the new text is safely on disk; if it fails, the old file stays.</param>
    /// <returns>Whether the file now holds the text.</returns>
    public static bool WriteStringByFile(string path, string text, Action? beforeReplace = null)
    {
        try
        {
            string temporary = path + ".tmp";
            App.Files.CreateFolder(path[..path.LastIndexOfAny(['/', '\\'])]);
            App.Files.WriteAllBytes(temporary, Encoding.UTF8.GetBytes(text));
            beforeReplace?.Invoke();
            App.Files.Move(temporary, path);
            return true;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Logger.Error("File Create Fail! \n" + e.Message);
            return false;
        }
    }

    /// <summary>Loads a resource in the background. The load outlives a scene change.</summary>
    public static void ResourceLoadAsync<T>(string path, Action<T?> callBack) where T : class
    {
        var loader = Slot<Loader>.Value ??= new Node("[ResourceIO]").MakePersistent().Add(new Loader());
        Resources.LoadAsync(loader, path, callBack);
    }

    private static bool IsFileFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private sealed class Loader : Component;
}
