/*
 * Checks the win-streak window through its visible state: bar fill, arrow position and particle
 * nodes. Each test builds a streak with WinInARow, opens the window and calls InitWinning, then
 * runs the host before reading the result.
 */
namespace Sugarsail.Game.Tests;

public class StreakWindowTests : LevelWindowTest
{
    [Theory]
    [InlineData(0, false, 0, null)]
    [InlineData(1, false, 0.15f, -150f)]
    [InlineData(5, false, 1, 170f)]
    [InlineData(1, true, 0.15f, -140f)]
    [InlineData(3, true, 1, 170f)]
    [InlineData(4, true, 0, null)]
    public void TheBarAndTheArrowEndAtTheStreaksStep(int streak, bool isAdd, float fill, float? arrowY)
    {
        Begin();
        WinInARow(streak);
        var window = Open<LianshengWindow>();
        window.InitWinning(isAdd);
        Host.Run(2);

        Assert.Equal(fill, window.winningProgress.FillAmount, 0.001f);
        // An inactive arrow is read as null, so a row can expect "no arrow" without caring where
        // the hidden node stands.
        Assert.Equal(arrowY, window.winningArrow.Active ? window.winningArrow.Y : null);
        Assert.Equal(arrowY is null ? 0 : 1, Effects(window));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2)]
    public void AnOpeningShowsNothingOfTheLast(float secondsOpen)
    {
        Begin();
        WinInARow(2);
        var window = Open<LianshengWindow>();
        window.InitWinning(true);
        Host.Run(secondsOpen);
        Host.PressBack();

        // The loss ends the streak of two, so the next win makes a streak of one. The reopened
        // window must then show 0.15, as in the (1, false) row above, with nothing left from the
        // interrupted or finished first opening.
        User.GameLose();
        WinInARow(1);
        Open<LianshengWindow>().InitWinning(false);
        Assert.Equal((1, 1, 0.15f), (Effects(window), window.winning1_down.Alpha, window.winningProgress.FillAmount));
    }

    private static int Effects(LianshengWindow window) => window.Node.Subtree().Count(node => node.TryGet<Particles>() is not null);
}
