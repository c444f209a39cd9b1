namespace Sugarsail.Game;

/// <summary>The steps of a new player into the game: consent, login and the first voyage. None is ever taken back.</summary>
public static class Admission
{
    private const string MustAskKey = "IsShowPrivacyPolic";
    private const string FirstLaunchKey = "initgame";

    private static readonly SavedFlag Login = new(UserData.Record, "QuenloLogin");

    /// <summary>The player has accepted the privacy terms.</summary>
    public static bool HasConsent => !RecordManager.GetBoolRecord(UserData.Record, MustAskKey, true);

    /// <summary>The store channel has reported a successful login.</summary>
    public static bool IsLoggedIn => Login.Get();

    /// <summary>The player has neither finished the opening voyage nor won a level.</summary>
    public static bool IsFirstLaunch =>
        RecordManager.GetBoolRecord(UserData.Record, FirstLaunchKey, true) && UserData.Instance.GetUserLevel() == 0;

    public static void RecordConsent() => RecordManager.SaveRecord(UserData.Record, MustAskKey, false);

    public static void RecordLogin() => Login.Set();

    public static void RecordFirstLaunchOver() => RecordManager.SaveRecord(UserData.Record, FirstLaunchKey, false);
}
