namespace Sugarsail.Engine;

/// <summary>A baked sound. Only a host with speakers ever opens its file.</summary>
public sealed class AudioClip(string path, float seconds, string file)
{
    public string Path { get; } = path;

    public float Seconds { get; } = seconds;

    /// <summary>The full name of a 16-bit PCM WAV file.</summary>
    public string File { get; } = file;

    public override string ToString() => Path;
}
