/*
 * Works out the level number and the style of heading from the saved progress and the
 * difficult-level state, afresh on each read.
 */
namespace Sugarsail.Game;

/// <summary>What a window's ribbon says about the level at hand.</summary>
internal static class LevelHeading
{
    public const string StagePrefix = "冠军关卡 ";

    public static bool IsHard => Hard.isDifficultLevel || LevelManage.Instance.GetDifficult(User.GetUserSelectLevel());

    /// <summary>
    /// Hard takes precedence: a champion on a hard level does not get the champion heading.
    /// </summary>
    public static bool IsChampionStage => !IsHard && User.IsChampion;

    private static UserData User => UserData.Instance;

    private static UserDataDifficult Hard => UserDataDifficult.Instance;

    public static string Title(LanguageENKey key) =>
        LanguageManager.GetTextByKey(key, Hard.isDifficultLevel ? Hard.GetUserSelectLevel() : User.GetUserSelectLevel());

    public static string StageTitle(string prefix = StagePrefix) => prefix + Invariant.Text(User.GetUserStageLevel());
}
