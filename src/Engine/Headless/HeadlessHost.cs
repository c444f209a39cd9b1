namespace Sugarsail.Engine;

/// <summary>Runs a real game with no window and no wall clock, frame by frame, and records what it does.</summary>
public sealed partial class HeadlessHost(GameDefinition definition) : IHost, IDisposable
{
    private Stage? stage;

    public Stage Stage => stage ?? throw new InvalidOperationException("The game has not been started.");

    public ContentPack Content => ContentPack.Default;

    public Vector2 ScreenSize { get; init; } = Screen.ReferenceSize;

    public bool IsDrawn { get; init; }

    /// <summary>Takes effect at the next start.</summary>
    public int Seed { get; set; }

    public DeviceInfo Device { get; set; } = new("headless", "Headless");

    /// <summary>Moves on with every frame, and may be set at any time.</summary>
    public DateTime UtcNow { get; set; } = new(2027, 3, 10, 4, 0, 0, DateTimeKind.Utc);

    public TimeSpan UtcOffset { get; set; } = TimeSpan.FromHours(8);

    public DateTime LocalNow
    {
        get => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Local);
        set => UtcNow = DateTime.SpecifyKind(value - UtcOffset, DateTimeKind.Utc);
    }

    /// <summary>They outlive a restart.</summary>
    public MemoryFileSystem Files { get; init; } = new();

    public RecordedServices Services { get; } = new();

    /// <summary>Text resources that stand in for the shipped ones. Null hides one.</summary>
    public Dictionary<string, string?> Texts { get; } = [];

    public List<LogEntry> Logs { get; } = [];

    /// <summary>The errors and exceptions logged so far.</summary>
    public IEnumerable<LogEntry> Faults => Logs.Where(entry => entry.IsFault);

    public bool HasQuit { get; private set; }

    IFileSystem IHost.Files => Files;
    ISpeakers IHost.Speakers => Services;
    IActivity IHost.Activity => Services;
    IAnalytics IHost.Analytics => Services;
    INotifications IHost.Notifications => Services;

    /// <summary>Starts the game and runs its first frame. A game that is running quits first, which makes this a restart.</summary>
    public HeadlessHost Start()
    {
        Dispose();
        HasQuit = false;
        stage = new Stage(definition, this);
        Step();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            UtcNow = UtcNow.AddTicks(TimeSpan.TicksPerSecond / Stage.FramesPerSecond);
            Stage.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Stage.FramesPerSecond));

    /// <summary>Steps until a condition holds, and tells whether it did within the time.</summary>
    public bool TryRunUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (float frames = maxSeconds * Stage.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, maxSeconds))
            throw new TimeoutException($"Still not true after {maxSeconds} s: {description}\n{string.Join('\n', Faults.Take(3))}");
    }

    /// <summary>Ends the game as a crash would: no quit hook runs.</summary>
    public void Kill() => stage = null;

    public void Dispose()
    {
        stage?.Dispose();
        stage = null;
    }

    string? IHost.FindText(string path) => Texts.TryGetValue(path, out string? text) ? text : Content.FindText(path);

    void IHost.Log(LogEntry entry) => Logs.Add(entry);

    void IHost.OpenUrl(string url) => Services.OpenedUrls.Add(url);

    void IHost.Quit() => HasQuit = true;
}
