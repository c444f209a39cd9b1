namespace Sugarsail.Engine;

/// <summary>The speakers and the phone of a headless game: they write down what they are asked.</summary>
public sealed class RecordedServices : ISpeakers, IActivity, IAnalytics, INotifications
{
    /// <summary>The resource paths of the clips that were started.</summary>
    public List<string> Sounds { get; } = [];

    public List<(string Method, string? Argument)> ActivityCalls { get; } = [];

    /// <summary>What answers the activity calls. Without one they return false and no message comes.</summary>
    public IActivity? Phone { get; set; }

    public (string AppKey, string Channel)? AnalyticsStart { get; private set; }

    public bool AnalyticsLogIsOn { get; private set; }

    public List<(string Name, IReadOnlyDictionary<string, string> Attributes)> AnalyticsEvents { get; } = [];

    public List<Notification> PendingNotifications { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public string? LaunchData { get; set; }

    string IAnalytics.TestDeviceInfo => "headless";

    IVoice? ISpeakers.Play(AudioClip clip, bool loop, float volume)
    {
        Sounds.Add(clip.Path);
        return null;
    }

    bool IActivity.Call(string method, string? argument)
    {
        ActivityCalls.Add((method, argument));
        return Phone?.Call(method, argument) ?? false;
    }

    void IAnalytics.Start(string appKey, string channel) => AnalyticsStart = (appKey, channel);

    void IAnalytics.EnableLog() => AnalyticsLogIsOn = true;

    void IAnalytics.Send(string eventName, IReadOnlyDictionary<string, string> attributes) => AnalyticsEvents.Add((eventName, attributes));

    void INotifications.Schedule(Notification notification) => PendingNotifications.Add(notification);

    void INotifications.CancelAll() => PendingNotifications.Clear();
}
