namespace Sugarsail.Game;

/// <summary>The three steps of a winning streak, and their pictures.</summary>
public static class StreakCrown
{
    public const int Steps = 3;
    public const string Folder = "UI/Streak/";

    /// <summary>The step that the player has reached: 0 without a streak, and at most <see cref="Steps"/>.</summary>
    public static int Step => Math.Clamp(UserData.Instance.GetNowWinningStreak(), 0, Steps);

    /// <summary>The path of a step's crown: bronze, silver or gold.</summary>
    public static string Picture(int step) => Folder + "crown_" + Invariant.Text(step);

    /// <summary>For each step, its crown over the specials that it brings.</summary>
    public static Sprite?[] Stakes() => [.. Enumerable.Range(1, Steps).Select(step => Resources.Sprite(Folder + "streak_" + step))];

    /// <summary>Shows the one of the <see cref="Stakes"/> that the player holds. Without a streak the image is left alone.</summary>
    public static void ShowStake(Image image, Sprite?[] stakes)
    {
        if (Step == 0)
            return;

        image.Sprite = stakes[Step - 1];
        image.SetNativeSize();
    }
}
