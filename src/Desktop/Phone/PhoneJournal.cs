/*
 * Turns analytics and notification calls into lines of text, which all pass through Write. A
 * notification is recorded when it is scheduled, with its delay as text, and cancelling adds a
 * line but removes none.
 */
namespace Sugarsail.Desktop;

/// <summary>Writes this run's analytics events and notifications to a file in the data folder. Nothing leaves the computer.</summary>
internal sealed class PhoneJournal(IFileSystem files) : IAnalytics, INotifications
{
    private readonly string file = Path.Combine(files.DataFolder, "phone.log");
    private bool hasBegun;

    public string TestDeviceInfo => "desktop";

    public string? LaunchData => null;

    public void Start(string appKey, string channel) => Write($"analytics started on channel {channel}");

    public void EnableLog() => Write("analytics log on");

    public void Send(string eventName, IReadOnlyDictionary<string, string> attributes) =>
        Write($"event {eventName} {string.Join(' ', attributes.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void Schedule(Notification notification) =>
        Write($"notification in {notification.Delay}: {notification.Title}: {notification.Text}");

    public void CancelAll() => Write("notifications cancelled");

    private void Write(string line)
    {
        try
        {
            // The last run's file goes just before this run's first line, so a run that writes
            // nothing leaves it in place.
            if (!hasBegun)
                files.Delete(file);
            // Set only after the deletion has succeeded; if that throws, the line is lost and the
            // next one tries again.
            hasBegun = true;
            files.AppendText(file, $"{DateTime.Now:s} {line}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Warning($"Cannot write {file}: {error.Message}");
        }
    }
}
