/*
 * Gathers in one object what the game asks of its platform: content, files, clock, sound,
 * activity, analytics and notifications. The constructor receives the content, the file system and
 * the screen size ready-made. One PhoneJournal serves as both analytics and notifications, so both
 * write to the same file.
 */
namespace Sugarsail.Desktop;

/// <summary>The computer, presented to the game as an Android phone so that the game runs its real paths.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly bool developer;
    private readonly PhoneJournal journal;

    public DesktopHost(ContentPack content, IFileSystem files, Vector2 screenSize, bool developer)
    {
        this.developer = developer;
        Content = content;
        Files = files;
        ScreenSize = screenSize;
        Activity = new DesktopActivity { IsDeveloper = developer };
        journal = new PhoneJournal(files);
    }

    public ContentPack Content { get; }

    public Vector2 ScreenSize { get; }

    public bool IsDrawn => true;

    /// <summary>
    /// Drawn once per host, so that repeated reads within a run give the same number.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();

    public DeviceInfo Device { get; } = new("desktop", "Desktop");

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    public IFileSystem Files { get; }

    public Speakers Speakers { get; } = new();

    public IActivity Activity { get; }

    public IAnalytics Analytics => journal;

    public INotifications Notifications => journal;

    public bool WantsToQuit { get; private set; }

    ISpeakers IHost.Speakers => Speakers;

    public void Log(LogEntry entry)
    {
        // Faults go to standard error in either mode; other entries are dropped unless developer
        // is set.
        if (entry.IsFault)
            Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
        else if (developer)
            Console.WriteLine(entry.Message);
    }

    public void OpenUrl(string url) => LinkOpener.Open(url);

    /// <summary>
    /// Stops nothing itself: the caller carries on, and the flag stays true once set.
    /// </summary>
    public void Quit() => WantsToQuit = true;

    public void Dispose() => Speakers.Dispose();
}
