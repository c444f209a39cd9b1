namespace Sugarsail.Game.Tests;

/// <summary>Compares what a window shows with what reaches the records. Amounts are listed by reward id.</summary>
public abstract class RewardTest : MapTest
{
    protected static int[] Holdings => [0, .. Boosters, User.GetUserLife() + User.GetUserBoxLife().Count, User.GetUserGold()];

    protected static int[] Sum(params int[][] amounts) => [.. amounts[0].Select((_, id) => amounts.Sum(each => each[id]))];

    /// <summary>Reads the reward icons of a subtree and their "+n" counts, as a player would.</summary>
    protected static int[] Promised(Node node)
    {
        var icons = Enumerable.Range(0, RewardObj.Coins + 1).Select(id => Resources.Sprite(Icons.Reward(id))).ToList();
        int[] ids = [.. node.Subtree().Where(each => each.IsActiveInScene)
            .Select(each => icons.IndexOf(each.TryGet<Image>()?.Sprite)).Where(id => id >= 0)];
        int[] counts = [.. TextsIn(node).Where(text => text.StartsWith('+')).Select(text => Invariant.ParseInt(text[1..]))];
        Assert.NotEmpty(ids);
        Assert.Equal(ids.Length, counts.Length);

        var amounts = new int[icons.Count];
        foreach (var (id, count) in ids.Zip(counts))
            amounts[id] += count;
        return amounts;
    }

    /// <summary>Lets every coin land.</summary>
    protected void Settle() => Host.Run(6);

    /// <summary>Presses a place again and again, whatever has become of its button.</summary>
    protected void Hammer(Node button, int times = 4)
    {
        var point = HeadlessHost.PointOf(button);
        for (int i = 0; i < times; i++)
        {
            Host.Click(point);
            Host.Run(0.11f);
        }
    }
}
