/*
 * Checks the island page of the level map: which 60 levels it shows, where the gull sits, how the
 * view follows a finger and what happens after a win. OpenMap or ArriveFromWin brings up the scene
 * for a given number of won levels, and the tests then read Map's items and positions. The current
 * level is the one after the last won, up to level 1500. Positions are compared after enough time
 * for movements to settle.
 */
namespace Sugarsail.Game.Tests;

public sealed class LevelMapTests : MapTest
{
    /// <summary>
    /// Being reached is read from the picture, as big and small points have separate sprites for
    /// it.
    /// </summary>
    private static bool IsReached(MapItem item) => item.image.Sprite == item.big_yesSprite || item.image.Sprite == item.small_yesSprite;

    /// <summary>
    /// With 364 won, the current level is 365 on the page starting at 361, so its place is 365 -
    /// 361 = 4. At 1500 there is no next level, and the last place, 1500 - 1441 = 59, stays
    /// current.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(59, 0, 1, 59)]
    [InlineData(60, 1, 61, 0)]
    [InlineData(364, 0, 361, 4)]
    [InlineData(1500, 0, 1441, 59)]
    public void ThePageShowsThePlayersIsland(int levelsWon, int island, int firstLevel, int current)
    {
        OpenMap(levelsWon);
        Assert.Equal(island, Map.mapBgImg.Index);
        Assert.Equal(Enumerable.Range(firstLevel, 60), Map.itemList.Select(item => item.levelID));
        // The reached points must be exactly those from the start of the page up to and including
        // the current one.
        Assert.Equal(Map.itemList.Take(current + 1), Map.itemList.Where(IsReached));
        Assert.Equal(13, TextsIn(Map.mapBtnParent).Count(text => text != ""));
        Assert.Equal(Map.itemList[current].Node.Position + MyMapManager.birdPosOffset, Map.birdRtf.Position);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(720, 1600)]
    [InlineData(960, 1280)]
    [InlineData(1440, 3200)]
    public void NoControlCoversTheCurrentLevelOrTheGull(int width, int height)
    {
        UseScreen(width, height);
        OpenMap(55);
        // Corners around a level point, in its own coordinates. They reach further up, to 150, to
        // take in the gull above it.
        Vector2[] corners = [new(-50, -50), new(50, -50), new(-50, 150), new(50, 150)];
        for (int level = 1; level <= Island.All.Count * Island.PointCount; level++)
        {
            Map.SelectLevelID = level;
            Map.InitMap();
            foreach (var corner in corners)
            {
                var hit = HitTest.At(Camera.Main.WorldToScreen(Map.currentItem.Node.ToWorld(corner)));
                // The topmost thing at each corner must be the map itself; anything else is a
                // control lying over the level or the gull.
                Assert.True(hit == Map.Node, $"Level {level} lies under '{hit}'.");
            }
        }
    }

    [Fact]
    public void TheMapOutrunsTheFingerAndStaysWhereItIsLeftBelowTheCurrentLevel()
    {
        OpenMap(40);
        var (island, finger) = (Map.mapBgImg.Node, new Vector2(360, 500));
        float start = island.Y;
        Host.Press(finger);
        Host.MovePointer(finger + new Vector2(0, 50));
        // A move of 50 is still too short to count as a drag, so the island stays.
        Assert.Equal(start, island.Y);

        Host.MovePointer(finger + new Vector2(0, 200));
        // Holding still before the release leaves no speed for a fling, so only the drag itself is
        // measured: 240 for a finger travel of 200.
        Host.Run(2);
        Host.Release(finger + new Vector2(0, 200));
        Host.Run(1);
        Assert.Equal(start + 240, island.Y, tolerance: 1);
        Assert.Equal(LevelScene.MapPage, Hub.levelScrollView.m_nowPage);
    }

    /// <summary>
    /// The last case begins 700 away from the resting place, so the view has to come back from
    /// there too, not merely resist a swipe.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(59, 0)]
    [InlineData(30, 0)]
    [InlineData(30, 700)]
    public void AViewDraggedOrFlungPastTheCurrentLevelComesBack(int levelsWon, float startsBelowBy)
    {
        OpenMap(levelsWon);
        float home = Map.mapBgImg.Node.Y;
        Map.mapBgImg.Node.Y += startsBelowBy;
        Host.Step();
        Swipe(0, -500, frames: 5);
        Assert.Equal(home, Map.mapBgImg.Node.Y, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(60, false)]
    public void AfterAWinTheGullFliesOnAndOpensTheLevelUnlessItIsAnIslandsFirst(int levelsWon, bool flies)
    {
        ArriveFromWin(new(levelsWon));
        var perch = Map.currentItem.Node.Position + MyMapManager.birdPosOffset;
        Host.Run(2.5f);
        // At this moment the gull is still on its way and the new level closed. With 60 won the
        // next level, 61, begins an island, so there is nothing to fly from and both are in place
        // at once.
        Assert.Equal(!flies, IsReached(Map.currentItem));
        Assert.Equal(!flies, Map.birdRtf.Position == perch);

        Host.Run(1);
        Assert.True(IsReached(Map.currentItem));
        Assert.Equal((perch, "Fly", false), (Map.birdRtf.Position, Map.skeletonGraphic.ClipName, User.isFromWin));
    }
}
