namespace Sugarsail.Engine;

/// <summary>The calendar, as the host tells it.</summary>
public static class Clock
{
    public static DateTime UtcNow => Stage.Current.Host.UtcNow;

    public static DateTime LocalNow => Stage.Current.Host.LocalNow;
}
