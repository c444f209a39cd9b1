/*
 * Checks the mascot's animations and the tip line of the play scene. Both change with time, so a
 * test asks for something, runs the host for a set while and looks at what is showing then.
 */
namespace Sugarsail.Game.Tests;

public class MascotTests : LevelTest
{
    /// <summary>
    /// The moves left shape the answer: skill_compose plays at 4 moves but not at 3, where succeed
    /// is led in by 3bu_to_succeed.
    /// </summary>
    [Theory]
    [InlineData(4, "skill_compose", "skill_compose", "static")]
    [InlineData(3, "skill_compose", "static", "static")]
    [InlineData(3, "succeed", "3bu_to_succeed", "succeed")]
    [InlineData(3, "3bu_loser", "3bu_loser", "loser")]
    [InlineData(5, "AddMove", "loser_to_static", "static")]
    public void AMoodLeadsOnToItsLoop(int moves, string asked, string first, string then)
    {
        Begin(moves: moves);
        GameSceneRole.Instance.PlayAnim(asked, "static");
        Assert.StartsWith(first, MascotClip);
        Host.Run(8);
        Assert.StartsWith(then, MascotClip);
    }

    [Fact]
    public void NoIdleFollowsItself()
    {
        Begin();
        List<string> idles = [];
        GameSceneRole.Instance.roleAnimation.Completed += idles.Add;
        Host.Run(90);
        Assert.Equal(4, idles.Distinct().Count());
        Assert.DoesNotContain(idles.Zip(idles.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void ASecondTipReplacesTheFirstAndGetsItsFullTime()
    {
        Begin();
        var tip = Scenes.Find<GameTopTip>()!;
        tip.Tip("一");
        Host.Run(1.5f);
        tip.Tip("二");
        Assert.Equal(tip.fTipDefaultPosY, tip.txtTip.Y);
        // Three seconds after the first tip its own time is over, so the second would be gone by
        // now if it had not started afresh.
        Host.Run(1.5f);
        Assert.Equal(["二"], TextsIn(tip.Node));
        Host.Run(0.6f);
        Assert.Empty(TextsIn(tip.Node));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperCallsTheTestTipUpWithT(bool developing)
    {
        Phone.IsDeveloper = developing;
        Begin();
        Host.Type("tT");
        Assert.Equal(developing ? ["测试游戏提示"] : [], TextsIn(Scenes.Find<GameTopTip>()!.Node));
    }
}
