namespace Sugarsail.Baker;

/// <summary>Something is wrong with one source file.</summary>
public sealed class ContentException(string file, string message) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>Runs work on one file, and blames that file for whatever goes wrong.</summary>
    internal static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(file, error.Message.ReplaceLineEndings(" "));
        }
    }
}
