/*
 * Types numbers into the developer panel as a player would and checks what reaches the user
 * records. Run is the common path: it turns the developer switch on, opens the map at level 3,
 * fills the input field and presses the button named after the command. Commands that succeed in
 * changing a number restart the game, while those without a usable number leave the panel open,
 * and the tests tell the two apart by the top window and the scene.
 */
namespace Sugarsail.Game.Tests;

public sealed class DeveloperPanelTests : MapTest
{
    /// <summary>
    /// The keys are the names of the panel's buttons. Each value is a function, so the record is
    /// read after the command has run. AllProp takes the smallest booster count, so one booster
    /// left behind fails the test.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Records = new()
    {
        ["Level"] = () => User.GetUserLevel(),
        ["Gold"] = () => User.GetUserGold(),
        ["Life"] = () => User.GetUserBoxLife().Count,
        ["StarNum"] = () => User.GetUserStarBox(),
        ["YaoShi"] = () => User.GetXianshibaoxiangYaoshiNum(),
        ["JinZhu"] = () => User.GetJinzhuGold(),
        ["ChampionLevel"] = () => User.GetUserStageLevel(),
        ["pet"] = () => User.GetPetFoodNum(),
        ["AllProp"] = () => Boosters.Min(),
    };

    [Fact]
    public void TheMapHasNoButtonForItWithoutTheDeveloperSwitch()
    {
        OpenMap(3);
        Assert.Null(Scenes.Find("test"));
    }

    /// <summary>
    /// Level stores one less than was typed, so 61 gives 60, and the lowest integer must end at 0
    /// instead of wrapping round when one is subtracted. Savings stop at 6000, and AllProp gives
    /// 999 whatever number is typed.
    /// </summary>
    [Theory]
    [InlineData("Level", "61", 60)]
    [InlineData("Level", "-2147483648", 0)]
    [InlineData("Level", "9999", 1500)]
    [InlineData("Gold", "750", 750)]
    [InlineData("Life", "2147483647", UserData.MaxBoxLives)]
    [InlineData("StarNum", "2147483647", int.MaxValue)]
    [InlineData("StarNum", "-5", 0)]
    [InlineData("YaoShi", "2000000000", 2_000_000_000)]
    [InlineData("JinZhu", "7000", 6000)]
    [InlineData("JinZhu", "-1", 0)]
    [InlineData("ChampionLevel", "-3", 0)]
    [InlineData("pet", "12", 12)]
    [InlineData("AllProp", "1", 999)]
    public void ATypedNumberIsAppliedWithinBoundsAndTheGameRestarts(string command, string typed, int expected)
    {
        Run(command, typed);
        // Read straight after the click, so the record must change before the restart begins.
        Assert.Equal(expected, Records[command]());
        WaitForScene(ApplicationManager.MainScene);
        Assert.Null(TopWindow);
        Host.RunUntil(() => Scenes.CurrentName is ApplicationManager.LevelScene or ApplicationManager.LoadLevelScene);
        Host.Run(3);
    }

    /// <summary>
    /// 99999999999 does not fit an int and counts as no number, like empty text or 1.5. AllProp
    /// still fills the boosters here, but does not restart.
    /// </summary>
    [Theory]
    [InlineData("AllProp", "", 999)]
    [InlineData("Level", "", 3)]
    [InlineData("Level", "1.5", 3)]
    [InlineData("Gold", "99999999999", 0)]
    public void WithoutAWholeNumberThePanelStays(string command, string typed, int expected)
    {
        Run(command, typed);
        Host.Run(2);
        Assert.Equal((expected, nameof(CDKWindow)), (Records[command](), TopWindow));
    }

    [Theory]
    [InlineData(CDKWindow.GiftBagResetNumber, false)]
    [InlineData(1, true)]
    public void OnlyTheRightNumberResetsTheGiftBag(int number, bool isStillBought)
    {
        Run("huodonglibao", $"{number}", _ => UserPurchaseData.Instance.SetTodayBuyGiftBag(true));
        Host.Run(2);
        Assert.Equal(
            (isStillBought, null, ApplicationManager.LevelScene),
            (UserPurchaseData.Instance.GetTodayBuyGiftBag(), TopWindow, Scenes.CurrentName));
    }

    [Fact]
    public void TheResetButtonsClearBoostersSignInAndFreeRewards()
    {
        // Each record is first made non-zero, so that the zeros at the end prove a reset. The
        // panel must stay open after each button, because the next click needs it.
        Run("DelAllProp", "", user =>
        {
            user.AddUserPropByID(6, 4);
            user.SetTodySignin();
            user.AddPlayVideoCountByADSWindow();
        });
        Click<CDKWindow>("ClearTodySignin");
        Click<CDKWindow>("ADSWindow");
        Assert.Equal((0, false, 0), (Boosters.Sum(), User.GetTodaySinin(), User.GetPlayVideoCountByADSWindow()));
    }

    [Fact]
    public void ClearingEverythingMakesANewPlayerWhoIsAskedForConsent()
    {
        Run("ClearAll", "", user => user.SetUserGold(500));
        WaitForWindow<PrivacyPolicyWindow>();
        Assert.Equal((0, 0, 5), (User.GetUserLevel(), User.GetUserGold(), User.GetUserLife()));
    }

    private void Run(string command, string typed, Action<UserData>? with = null)
    {
        // Set before the map opens, since the map has no "test" button without it.
        Phone.IsDeveloper = true;
        OpenMap(3, with);
        Click("test");
        // The click gives the field the focus that typing needs, and the two frames let the text
        // arrive before the command reads it.
        Click(Window<CDKWindow>().inputField.Node);
        Host.Type(typed);
        Host.Step(2);
        Click<CDKWindow>(command);
    }
}
