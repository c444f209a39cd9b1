namespace Sugarsail.Game;

/// <summary>Small conversions of times, texts and pictures.</summary>
public static class Common
{
    /// <summary>Unix seconds, as text.</summary>
    public static string GetTimeStamp() => Invariant.Text(GetNowTime());

    /// <summary>Unix seconds.</summary>
    public static long GetNowTime() => ApplicationManager.GetTimestampToSeconds();

    /// <summary>The local minutes, seconds and milliseconds, run together as one number.</summary>
    public static int GetNowTime_FF() => Invariant.ParseInt(Local("mmssfff"));

    /// <summary>Whole seconds since the local time that had these ticks.</summary>
    public static long TickLapseSecond(long ticks) => (Clock.LocalNow.Ticks - ticks) / TimeSpan.TicksPerSecond;

    public static string GetNowTimeyyyyMMddHHmmss() => Local("yyyy.MM.dd HH:mm:ss");

    public static string GetNowTime_Day() => Local("yyyyMMdd");

    public static string GetNowTime_Hours() => Local("HH_mm_ss");

    public static string GetNowTime2() => Local("yyyyMMddHHmm");

    public static Sprite? GetResourcesSprite(string path) => ResourceManager.Load<Sprite>(path);

    /// <summary>Loads a picture in the background, and gives it to the image if that is still shown by then.</summary>
    public static IEnumerable<Wait> SetSpriteAsync(Image image, string path)
    {
        yield return Wait.NextFrame;
        if (image.IsRunning)
            image.Sprite = GetResourcesSprite(path);
    }

    public static string ReplaceText(string text) => text.Replace('_', ' ');

    /// <summary>Turns each backslash-n, as a table cell has to write it, into a line break.</summary>
    public static string ReplaceTextLine(string text) => text.Replace("\\n", "\n");

    private static string Local(string format) => Invariant.Text(Clock.LocalNow, format);
}
