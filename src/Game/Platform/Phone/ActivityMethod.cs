namespace Sugarsail.Game;

/// <summary>The methods of the phone's activity that the game calls.</summary>
public static class ActivityMethod
{
    /// <summary>Takes the name of an <see cref="EMADType"/>.</summary>
    public const string ShowAd = "ShowAD";

    public const string LoadNextAd = "LoadAdNew";
    public const string Login = "initUnion";
    public const string AgreePrivacy = "agreePrivacy";
    public const string AskToExit = "exitQuenlo";
    public const string MoreGames = "moreGame";
    public const string IsDeveloper = "IsCDKey";
    public const string ShowToast = "showToast";
}
