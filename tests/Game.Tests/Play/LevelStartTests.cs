/*
 * Checks what happens between loading a level and its first move: the intro that shows the target,
 * and the specials the player starts with. Load stops before the intro, so boosters, streak and
 * video are set up after it, and WaitForTurn then plays on to the first turn.
 */
namespace Sugarsail.Game.Tests;

public class LevelStartTests : LevelTest
{
    [Fact]
    public void TheIntroShowsTheTargetAndOutlastsTheBackKeyInEveryLevel()
    {
        Load(TargetLevels.Strawberries);
        for (int level = 0; level < 2; level++)
        {
            var intro = WaitForWindow<ReadyGoWindow>();
            Assert.False(intro.imgTarget.Node.Active);
            Host.Run(1);
            Host.PressBack();
            Assert.Equal((true, false), (intro.IsOpen, Board.isInitGame));
            Assert.Equal((Scene.targetIcon.Sprite, Vector2.Zero), (intro.imgTarget.Sprite, intro.imgTarget.Node.Position));
            Assert.Contains("3", TextsIn(intro.Node));

            WaitForTurn();
            Assert.Null(TopWindow);
            LoadScene(ApplicationManager.GameScene);
        }
    }

    /// <summary>
    /// Boosters give three specials, one of them a ball, and the video gives one ball. A streak of
    /// 2 gives two specials and one of 7 gives three, so the fifth case is 3 + 1 + 3 = 7; on a hard
    /// level the streak adds nothing, which leaves 4.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 0, 0)]
    [InlineData(true, 0, false, 3, 1)]
    [InlineData(false, 2, false, 2, 0)]
    [InlineData(false, 0, true, 1, 1)]
    [InlineData(true, 7, true, 7, 3)]
    [InlineData(true, 7, true, 4, 2, true)]
    public void BoostersVideoAndStreakPlaceTheirSpecialsOnce(
        bool boosters, int streak, bool video, int specials, int balls, bool hard = false)
    {
        Load();
        for (int id = 1; boosters && id <= 3; id++)
        {
            User.AddUserPropByID(id, 2);
            User.SelectProp(id);
        }
        for (int i = 0; i < streak; i++)
            User.AddWinningStreak();
        User.playGameAD = video;
        UserDataDifficult.Instance.isDifficultLevel = hard;
        WaitForTurn();
        // A second call must place nothing more.
        Scene.InitProp();
        Host.Run(2);

        Assert.Equal((specials, balls), (Specials.Count, Specials.Count(special => special == SkillType.SkillC)));
        Assert.False(User.playGameAD);
        Assert.All([1, 2, 3], id => Assert.Equal((boosters ? 1 : 0, false), (User.GetUserPropByID(id), User.GetSelectProp(id))));
    }
}
