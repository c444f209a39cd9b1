/*
 * Brings two events of a level together, such as a win while a hammer is still landing or a scene
 * change while pieces slide, and checks that play neither hangs nor offers what is no longer
 * allowed. The order of calls matters: the second event is raised before the first has played out.
 */
namespace Sugarsail.Game.Tests;

/// <summary>A level's end, while something else is still under way.</summary>
public sealed class BadTimingTests : QuietBoardTest
{
    [Fact]
    public void AHammerThatLandsAfterTheWinDoesNotHoldTheBonusUp()
    {
        Enter();
        PressBooster(4);
        Host.Click(Cell(1, 3));
        Scene.GameWin();

        WaitForWindow<WinWindow>(maxSeconds: 120);
    }

    [Fact]
    public void ALevelWonJustAfterItsExitWasClickedCannotBeGivenUp()
    {
        Enter();
        Click(Menu.SettingBtn);
        Host.Run(1);
        Host.Click(Menu.exitObj);
        Scene.GameWin();
        Host.Run(0.5f);

        Assert.False(IsOpen<ExitGameWindow>());
    }

    [Fact]
    public void AWinWindowThatWasCoveredCanStillBeLeft()
    {
        Enter();
        UIManager.OpenUIWindow<WinWindow>();
        UIManager.OpenUIWindow<PurchaseWindow>();
        Host.Run(1);
        Host.PressBack();

        Host.RunUntil(() => Window<WinWindow>().CanLeave);
    }

    [Fact]
    public void PiecesThatWereMovingWhenTheLevelWasLeftTellNobodyOfTheirArrival()
    {
        Enter();
        SwapMiddle();
        LoadScene(ApplicationManager.LevelScene);
        Host.Run(2);

        // A late callback would show up as a fault, so the two seconds above give the pieces time
        // to arrive.
        Assert.Empty(Host.Faults);
    }

    [Fact]
    public void ALevelThatWasGivenUpOffersNoMovesDuringTheFade()
    {
        Enter();
        RePlayWindow.OpenAfterLoss(hasQuit: true);
        Host.PressBack();
        Scene.GameOver();

        Assert.Null(TopWindow);
    }
}
