namespace Sugarsail.Desktop;

/// <summary>
/// Stands in for the phone's activity. The game calls it from inside a frame, so it may put nodes of its own on
/// <see cref="Stage.Current"/>, and it answers through <see cref="Stage.PostMessage"/>.
/// </summary>
public sealed class DesktopActivity(bool developer) : IActivity
{
    public bool Call(string method, string? argument = null) => method == "IsCDKey" && developer;
}
