namespace Sugarsail.Game;

/// <summary>When the voyage to the next island is shown: once, after each chapter but the last.</summary>
public static class ChapterRule
{
    public const int LevelsPerChapter = 60;

    public static bool IsDue()
    {
        int level = UserData.Instance.GetUserLevel();
        return level is > 0 and not UserData.MaxLevel
            && level % LevelsPerChapter == 0
            && RecordManager.GetIntRecord(UserData.Record, ShownKey(level), 0) != 1;
    }

    /// <summary>Notes that the chapter scene has been shown at the player's level.</summary>
    public static void MarkShown() => RecordManager.SaveRecord(UserData.Record, ShownKey(UserData.Instance.GetUserLevel()), 1);

    private static string ShownKey(int level) => "loadLevelSceneShowCount_" + Invariant.Text(level);
}
