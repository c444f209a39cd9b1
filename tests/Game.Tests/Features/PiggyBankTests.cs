/*
 * Covers the piggy bank's two windows: the offer, which only shows the savings, and the ending,
 * which moves them into the player's gold and locks the bank. Savings are put in before the map
 * opens, and gold starts at 0, so any payment shows.
 */
namespace Sugarsail.Game.Tests;

public sealed class PiggyBankTests : MapTest
{
    /// <summary>
    /// The button changes at 4500, the animation only at the full 6000.
    /// </summary>
    [Theory]
    [InlineData(4499, "buy early", PiggyRig.Stand)]
    [InlineData(4500, "buy", PiggyRig.Stand)]
    [InlineData(6000, "buy", PiggyRig.StandFull)]
    public void TheOfferFollowsTheSavingsAndItsButtonPaysNothing(int saved, string button, string clip)
    {
        OpenMap(3, user => user.AddJinzhuGoldCDK(saved));
        var window = UIManager.OpenUIWindow<JinzhuWindow>()!;
        Host.Run(1);
        Assert.Equal(($"{saved}/6000", clip), (window.jinzhuText.Value, window.jinzhuAnimation.ClipName));

        Click<JinzhuWindow>(button);
        Click<JinzhuWindow>("close");
        Assert.Equal((saved, 0, true), (User.GetJinzhuGold(), User.GetUserGold(), window.jinzhuObj2.IsDestroyed));
    }

    [Fact]
    public void BreakingPaysTheSavingsOnceAndLocksTheBank()
    {
        OpenMap(3, user => user.AddJinzhuGoldCDK(4321));
        // The second round finds an empty bank and must leave the gold at 4321.
        for (int breaks = 0; breaks < 2; breaks++)
        {
            UIManager.OpenUIWindow<JinzhuEndWindow>();
            Host.PressBack();
            Host.Run(8);
            Assert.Equal((null, 4321, 0, true), (TopWindow, User.GetUserGold(), User.GetJinzhuGold(), User.GetJinzhuLock()));
        }
    }
}
