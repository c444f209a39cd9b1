namespace Sugarsail.Game;

/// <summary>The two things that must be on record before the game may be played. Neither is ever taken back.</summary>
public static class Admission
{
    private const string MustAskKey = "IsShowPrivacyPolic";

    private static readonly SavedFlag Login = new(UserData.Record, "QuenloLogin");

    /// <summary>The player has accepted the privacy terms.</summary>
    public static bool HasConsent => !RecordManager.GetBoolRecord(UserData.Record, MustAskKey, true);

    /// <summary>The store channel has reported a successful login.</summary>
    public static bool IsLoggedIn => Login.Get();

    public static void RecordConsent() => RecordManager.SaveRecord(UserData.Record, MustAskKey, false);

    public static void RecordLogin() => Login.Set();
}
