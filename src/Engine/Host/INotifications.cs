namespace Sugarsail.Engine;

public sealed record Notification(TimeSpan Delay, string Title, string Text, Color IconColor, string Icon, bool HasSound);

public interface INotifications
{
    /// <summary>The data of the notification that opened the game, if one did.</summary>
    string? LaunchData { get; }

    void Schedule(Notification notification);

    void CancelAll();
}
