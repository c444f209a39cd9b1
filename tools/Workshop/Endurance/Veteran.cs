namespace Sugarsail.Workshop;

public static class Veteran
{
    /// <summary>A player who has taken every chest on the way to a level, and has the rest of the story to come.</summary>
    public static ReturningPlayer At(int levelsWon, Action<UserData>? with = null) => new(levelsWon)
    {
        HasSeenStory = false,
        HasSeenGuides = levelsWon > 30,
        With = user =>
        {
            while (user.GetNexMagicBoxLevel() <= levelsWon)
                user.AddNexMagicBoxLevel();
            while (user.GetNextXinshibaoxiang() + user.GetXinshibaoxiangNum() <= levelsWon)
                user.SetXinshibaoxiangEnd();
            if (levelsWon == UserData.MaxLevel)
                user.AddUserStageLevel();
            with?.Invoke(user);
        },
    };
}
