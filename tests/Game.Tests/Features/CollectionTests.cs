/*
 * Drives the picture collection window and the unlock notice through their scene nodes, at levels
 * chosen to sit on the edges of the picture ranges. Each test goes through Open, which starts the
 * game, closes the windows that are up and stores the level before it opens the window under test.
 * Item then finds a list cell by the index it holds at that moment, so the list must have been
 * scrolled and stepped first.
 */
namespace Sugarsail.Game.Tests;

public sealed class CollectionTests : TestGame
{
    /// <summary>
    /// The level stored is one below the number shown: 19 still falls in 1-20, while 20 already
    /// falls in 21-40.
    /// </summary>
    [Theory]
    [InlineData(19, 0, "Levels 1-20")]
    [InlineData(20, 1, "Levels 21-40")]
    [InlineData(100, 5, "Levels 101-140")]
    [InlineData(299, 9, "Levels 261-300")]
    [InlineData(300, 10, "Levels 301-400")]
    public void TheListOpensAtTheLastUnlockedPicture(int level, int index, string levels)
    {
        Open<PuzzleUIWindow>(level);
        Assert.Contains(levels, TextsIn(Item(index).Child("unlocked")));
        Assert.True(Item(index + 1).Child("locked").Active);
    }

    [Fact]
    public void ScrollingLoadsEveryPictureAndEndsOnTheEndCard()
    {
        Open<PuzzleUIWindow>(UserData.MaxLevel);
        Assert.True(Item(PictureRanges.Count).Child("end").Active);
        var list = Scenes.Find<DynamicScrollView>()!;
        for (int index = PictureRanges.Count - 2; index >= 0; index--)
        {
            // Position 1 is the top. Index 0 gives 1 and the last picture would give 0, so the
            // loop climbs from the end.
            list.VerticalPosition = 1 - (float)index / (PictureRanges.Count - 1);
            Host.Step(3);
            Assert.Same(Resources.Sprite(PictureRanges.Path(index)), Item(index).Child("unlocked").Child("picture").Get<Image>().Sprite);
        }
    }

    [Theory]
    [InlineData(100, "星光面包房")]
    [InlineData(1500, "甜蜜归途")]
    public void TheNoticeSpellsItsTitleAndThenOffersTheButton(int level, string title)
    {
        var window = Open<PuzzleUnlockUIWindow>(level);
        var letters = window.Node.Child("letters");
        Host.Run(1.1f);
        Assert.Empty(letters.Children);
        Host.Run(0.4f);
        Assert.Equal(title, string.Concat(TextsIn(letters)));
        // The average offset stays near zero only if the row is centred, whatever the title's
        // length.
        Assert.InRange(letters.Children.Average(letter => letter.X), -8, 8);
        Assert.False(window.Node.Child("done").Active);

        Host.Run(0.6f);
        Click("done");
        Assert.Null(TopWindow);
        Assert.Empty(letters.Children);
    }

    private static Node Item(int index) => Scenes.FindAll<PuzzleScrollViewItem>().Single(item => item.index == index).Node;

    private T Open<T>(int level) where T : UIWindowBase
    {
        Start();
        UIManager.CloseAllUI();
        User.SetUserLevel(level);
        return UIManager.OpenUIWindow<T>()!;
    }
}
