namespace Sugarsail.Engine;

/// <summary>The application's and the device's services.</summary>
public static class App
{
    public static string ProductName => Stage.Current.Definition.ProductName;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static DeviceInfo Device => Stage.Current.Host.Device;

    public static Platform Platform => Device.Platform;

    public static bool IsMobile => Platform is Platform.Android or Platform.IPhone;

    public static SystemLanguage Language => Device.Language;

    public static IFileSystem Files => Stage.Current.Host.Files;

    public static IActivity Activity => Stage.Current.Host.Activity;

    public static IAnalytics Analytics => Stage.Current.Host.Analytics;

    public static INotifications Notifications => Stage.Current.Host.Notifications;

    /// <summary>The most frames a second that the host should show. The game itself always steps at 60.</summary>
    public static int TargetFrameRate
    {
        get => Stage.State<Wishes>().TargetFrameRate;
        set => Stage.State<Wishes>().TargetFrameRate = value;
    }

    /// <summary>Asks the host to keep the screen from sleeping.</summary>
    public static bool KeepScreenAwake
    {
        get => Stage.State<Wishes>().KeepScreenAwake;
        set => Stage.State<Wishes>().KeepScreenAwake = value;
    }

    public static void OpenUrl(string url) => Stage.Current.Host.OpenUrl(url);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Stage.Current.Host.Quit();

    private sealed class Wishes
    {
        public int TargetFrameRate { get; set; } = Stage.FramesPerSecond;
        public bool KeepScreenAwake { get; set; }
    }
}
