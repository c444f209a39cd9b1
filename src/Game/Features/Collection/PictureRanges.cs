namespace Sugarsail.Game;

/// <summary>The pictures of the collection, indexed from 0, and the levels that each of them stands for.</summary>
public static class PictureRanges
{
    public const int Count = 22;

    public static int LastLevel(int index) => index switch
    {
        < 5 => 20 * index + 20,
        < 10 => 40 * index - 60,
        _ => 100 * index - 600,
    };

    public static int FirstLevel(int index) => LastLevel(index - 1) + 1;

    /// <summary>The picture of the next level to play; once all are won, the last.</summary>
    public static int Current(int levelsWon) => Enumerable.Range(1, Count - 1).Count(index => IsUnlocked(index, levelsWon));

    public static bool IsUnlocked(int index, int levelsWon) => levelsWon >= FirstLevel(index) - 1;

    public static string Path(int index, bool unlocked = true) =>
        (unlocked ? "GameScene/BG/picture_" : "GameScene/BG/bg_") + Invariant.Text(index + 1);

    public static string Description(int index) => LanguageManager.GetTextByKey(LanguageENKey.Puzzle_info_1 + index);
}
