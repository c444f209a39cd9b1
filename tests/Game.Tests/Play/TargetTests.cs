/*
 * Tests how targets are counted, flown to the panel and turned into a win. Most tests begin a
 * level from TargetLevels and either play it or report a removed piece straight to the scene's
 * CheckRemoveTarget methods. A reported item first counts as moving and changes the number on the
 * panel when it lands, so the tests look at the state both before and after the flight.
 */
namespace Sugarsail.Game.Tests;

public class TargetTests : LevelTest
{
    /// <summary>Long enough for anything that grows with the time played to have passed the windows' orders.</summary>
    private const int MinutesOfPlay = 6;

    /// <summary>
    /// Honey has a size of 36 but shows 2, because 34 cells are covered from the start. The other
    /// kinds show their full size.
    /// </summary>
    [Theory]
    [InlineData(TargetLevels.Honey, 36, "2")]
    [InlineData(TargetLevels.Penguins, 2, "2")]
    [InlineData(TargetLevels.Cherries, 2, "2")]
    [InlineData(TargetLevels.Waffles, 2, "2")]
    [InlineData(TargetLevels.Bears, 2, "2")]
    [InlineData(TargetLevels.Strawberries, 3, "3")]
    [InlineData(TargetLevels.Fish, 2, "2")]
    [InlineData(TargetLevels.Bread, 2, "2")]
    public void EachKindIsWonByPlayingOnceItsItemsHaveLanded(int kind, int size, string shown)
    {
        Begin(kind);
        Assert.Equal((size, shown), (Scene.iTargetMaxCount, Scene.targetNum.Value));

        MeetTarget();
        // Honey wins as soon as the target is met. The other kinds still have items in the air at
        // this point and win once those have landed.
        Assert.Equal(kind == TargetLevels.Honey, Scene.isWin);

        WaitForWindow<TipWinWindow>();
        Assert.False(Scene.targetNum.Node.Active);
        WaitForBonus();
        WaitForEnd();
        Host.RunUntil(() => Scene.iTargetMoveNum == 0, maxSeconds: 3);
        Assert.DoesNotContain(Scene.TargetMoveParent.Children, child => child.Name == "TargetObj");
        Assert.Empty(Specials);
        Assert.Equal(3, User.nowStar);
    }

    [Fact]
    public void ItemsBeyondTheQuotaDoNotWinTheLevelAgain()
    {
        Begin(TargetLevels.Bears, moves: 4);
        var bear = Board.CandyObjArray.OfType<CandyObj>().First(candy => candy.key == "S4");
        // Two reports fill the quota of two bears, so the third one below is surplus and must not
        // bring the win window back.
        Scene.CheckRemoveTarget5(bear);
        Scene.CheckRemoveTarget5(bear);
        WaitForBonus();

        Scene.CheckRemoveTarget5(bear);
        Assert.False(Host.TryRunUntil(IsOpen<TipWinWindow>, maxSeconds: 4));
    }

    [Fact]
    public void AFishInTheAirCountsTwiceAgainstTheRefill()
    {
        Begin(TargetLevels.Fish);
        Scene.CheckRemoveTarget7(Board.CandyObjArray.OfType<CandyObj>().First(candy => candy.key == "YU1"));
        // The quota is two. One fish in the air leaves 0 to refill, and the same fish leaves 1
        // after landing.
        Assert.Equal(0, Scene.GetTarget7Num());

        Host.RunUntil(() => Scene.iTargetMoveNum == 0);
        Assert.Equal((1, "1"), (Scene.GetTarget7Num(), Scene.targetNum.Value));
    }

    [Fact]
    public void AFlightStaysUnderAWindowAfterMinutesOfPlay()
    {
        // The draw order is read at the end, so the level is loaded on a new host that draws.
        Host = new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true };
        // A quota of 9999 and 999 moves keep the level from ending during the six minutes of play.
        Load(TargetLevels.Of(TargetLevels.Bears) with { Target = (TargetLevels.Bears, "A", 9999), Moves = 999 });
        WaitForTurn();
        // Hearts fly to the panel from nearly every move, and the leave window opens and shuts between the moves.
        while (Time.Now < MinutesOfPlay * 60)
        {
            for (int i = 0; i < 10; i++)
                Move();
            Host.PressBack();
            Host.Step();
            Assert.NotNull(TopWindow);
            Host.PressBack();
            Host.Step();
        }
        // Makes sure that plenty of items really flew, or the draw order would not have been put
        // under strain.
        Assert.InRange(Scene.iTargetNum, 200, int.MaxValue);

        var flight = NextFlight();
        Host.PressBack();
        Host.Run(0.2f);
        // The item must still be in the air while the window is open, or there would be nothing to
        // compare.
        Assert.False(flight.IsDestroyed);

        var drawn = Host.Stage.Draw().Items.ToArray();
        int panel = LastDrawn(drawn, Scene.targetIcon.Sprite!);
        int item = LastDrawn(drawn, flight.Get<Image>().Sprite!);
        // Alpha is levelled on both sides, so a backdrop that is still fading in is found too. If
        // there is none, the index is -1 and the assertion fails.
        int window = Array.FindIndex(drawn, each => each.Color.WithAlpha(1) == Palette.Backdrop.WithAlpha(1));
        Assert.True(panel < item && item < window,
            $"After {Time.Now:F0} s, drawn: the panel at {panel}, the item at {item} (order {flight.Get<Canvas>().Order}), the window from {window}.");
    }

    [Fact]
    public void ReportsOfAnotherKindAndSurplusBreadAreIgnored()
    {
        Begin(TargetLevels.Bread);
        var toaster = (CandyObj)Board.GetCandy(0, 1)!;
        Scene.CheckRemoveTarget5(toaster);
        Scene.CheckRemoveTarget7(toaster);
        Assert.Equal(0, Scene.iTargetMoveNum);

        for (int i = 0; i < 3; i++)
            Scene.CheckRemoveTarget8(toaster);
        // The third report is dropped at the quota of two. Both counted pieces are still flying,
        // so the panel keeps showing 2.
        Assert.Equal((2, 2, "2"), (Scene.iTargetNum, Scene.iTargetMoveNum, Scene.targetNum.Value));
    }

    /// <summary>Lets every item land, then plays until one takes off for the panel, and returns it.</summary>
    private Node NextFlight()
    {
        // Searches again at each call, because flying items come and go.
        var inTheAir = () => Scene.TargetMoveParent.Children.FirstOrDefault(child => child.Name == "TargetObj");
        Host.RunUntil(() => inTheAir() is null);
        // A swap need not release a target item, so swapping goes on until one takes off within
        // two seconds.
        do
            Swap();
        while (!Host.TryRunUntil(() => inTheAir() is not null, maxSeconds: 2));
        return inTheAir()!;
    }

    /// <summary>Where a picture is last drawn.</summary>
    private static int LastDrawn(DrawItem[] drawn, Sprite sprite) => Array.FindLastIndex(drawn, each =>
        each.Page == sprite.Page && Vector2.Distance(each.Uv.Bounds.Center, (sprite.UvMin + sprite.UvMax) / 2) < 1e-4f);
}
