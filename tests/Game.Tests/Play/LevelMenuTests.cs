/*
 * Checks the settings menu of the play scene, the developer's panel and the short effects shown
 * over the board. The menu takes time to open and close, so tests let half a second pass before
 * they rely on its state, and while it is open a swap only closes it.
 */
namespace Sugarsail.Game.Tests;

public sealed class LevelMenuTests : QuietBoardTest
{
    [Fact]
    public void TheOpenMenuHoldsTheBoardSwitchesTheMusicAndClosesAtATapBesideIt()
    {
        Enter();
        Click(Menu.SettingBtn);
        // The second click comes while the menu is still opening and must not shut it again.
        Click(Menu.SettingBtn);
        Host.Run(0.5f);
        Assert.Equal((true, false, false), (Menu.isShowSetting, Menu.objDebugSwith.Active, Bar.IsShowDebugBT()));

        Click(Menu.musicObj);
        Click(Menu.soundObj);
        Assert.Equal((false, false), (GameEntry.GetMusic(), GameEntry.GetSFX()));
        Assert.True(Menu.MusicClose.Active && Menu.SFXClose.Active);

        SwapMiddle();
        Host.Run(0.5f);
        Assert.Equal((50, false, false), (MovesLeft, Menu.isShowSetting, Menu.exitObj.Active));
        SwapMiddle();
        Assert.Equal(49, MovesLeft);
    }

    [Fact]
    public void TheMenuStaysShutAtFirstAndLaterOffersToLeave()
    {
        // Begin stops at the first turn, when the menu button does not answer yet.
        Begin();
        Click(Menu.SettingBtn);
        Assert.False(Menu.isShowSetting);

        Host.Run(5);
        OpenMenu();
        Click(Menu.exitObj);
        Assert.Equal((false, nameof(ExitGameWindow)), (Menu.isShowSetting, TopWindow));
    }

    [Fact]
    public void AWinClosesTheMenuSoThatTheBonusCanPlay()
    {
        Enter();
        OpenMenu();
        Scene.GameWin();
        // If the menu still held the board, this wait would run out.
        WaitForBonus();
        Assert.False(Menu.isShowSetting);
    }

    [Fact]
    public void ADeveloperCanHideThePanelAndWinFromIt()
    {
        Phone.IsDeveloper = true;
        Enter();
        OpenMenu();
        Click(Menu.objDebugSwith);
        Assert.False(Bar.IsShowDebugBT());
        Click(Menu.objDebugSwith);
        Click(Menu.SettingBtn);
        Host.Run(0.5f);

        Click(Bar.debugObj.Children[1]);
        Assert.Equal((true, false), (Scene.isWin, Bar.IsShowDebugBT()));
    }

    [Fact]
    public void PraiseGrowsWithTheCascadeAndOneIsShownAtATime()
    {
        Enter();
        var effects = GameSceneFX.Instance;
        foreach (var (combo, name) in new[] { (3, ""), (4, "good"), (7, "great"), (8, "perfect"), (12, "unbelievable") })
        {
            effects.PlayCombo(combo);
            Host.Run(0.3f);
            // Another praise asked for while the first is showing must be dropped; were two shown,
            // their names would run together and fail the match.
            effects.PlayCombo(combo - 2);
            Assert.Equal(name, string.Concat(effects.comboFX.Children.Where(child => child.Active).Select(child => child.Name)));
            Host.Run(2);
            Assert.False(effects.comboMove);
        }
    }

    [Fact]
    public void TheMoveThatLeavesFiveRaisesAWarning()
    {
        // Six moves, because the warning comes as the count drops to five.
        Begin(moves: 6);
        Move();
        Assert.Single(Host.Services.Sounds, sound => sound == "Audio/ui_revive");
        Host.Run(FewMovesWarning.Seconds);
        Assert.Empty(GameSceneFX.Instance.uiFXParent.Children);
    }

    private void OpenMenu()
    {
        Click(Menu.SettingBtn);
        Host.Run(0.5f);
    }
}
