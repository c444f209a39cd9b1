/*
 * Tests the two long-running checkers themselves: that a Monkey can be repeated from its seed, and
 * that a Journey reports trouble planted in its game.
 */
namespace Sugarsail.Workshop.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void AMonkeysSeedRepeatsItsGame()
    {
        // Two separate games with the same seed must list the same deeds in the same order.
        Assert.Equal(Deeds(), Deeds());

        static List<string> Deeds()
        {
            List<string> deeds = [];
            using var monkey = new Monkey(seed: 3, deeds.Add);
            Assert.Null(monkey.Play(frames: 10_000));
            return deeds;
        }
    }

    [Theory]
    [InlineData("paid twice", "100 coins were paid where 0 were due")]
    [InlineData("negative", "UserPropByID_2 in /data/Record/UserData.json is -1")]
    [InlineData("thrown", "out of sugar")]
    public void AJourneyNoticesWhatGoesWrong(string mishap, string report)
    {
        using var journey = new Journey(firstLevel: 3, seed: 1);
        // The mishap is planted before WinLevel. The timer's exception comes 0.1 seconds later,
        // while the level is being played.
        if (mishap == "paid twice")
            UserData.Instance.AddUserGold(100);
        else if (mishap == "negative")
            UserData.Instance.AddUserPropByID(2, -1);
        else
            Game.Timer.DelayCallBack(0.1f, () => throw new InvalidOperationException("out of sugar"));

        Assert.Contains(report, journey.WinLevel());
    }
}
