/*
 * Describes the device that a game runs on; unless told otherwise, it is an online Android device
 * set to simplified Chinese.
 */
namespace Sugarsail.Engine;

public enum Platform
{
    Android,
    IPhone,
    WindowsPlayer,
    WindowsEditor,
}

public enum SystemLanguage
{
    ChineseSimplified,
    ChineseTraditional,
    English,
    Unknown,
}

public sealed record DeviceInfo(string Name, string Model)
{
    public Platform Platform { get; init; } = Platform.Android;

    public SystemLanguage Language { get; init; } = SystemLanguage.ChineseSimplified;

    public bool IsOnline { get; init; } = true;
}
