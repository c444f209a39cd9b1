namespace Sugarsail.Engine;

/// <summary>Everything that a <see cref="Stage"/> takes from the world outside.</summary>
public interface IHost
{
    ContentPack Content { get; }

    Vector2 ScreenSize { get; }

    /// <summary>Whether the host ever asks for a <see cref="DrawList"/>.</summary>
    bool IsDrawn { get; }

    int Seed { get; }

    DeviceInfo Device { get; }

    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    IFileSystem Files { get; }

    ISpeakers Speakers { get; }

    IActivity Activity { get; }

    IAnalytics Analytics { get; }

    INotifications Notifications { get; }

    string? FindText(string path) => Content.FindText(path);

    void Log(LogEntry entry);

    void OpenUrl(string url);

    void Quit();
}
