/*
 * Checks the numbers in the shipped reward and shop tables that the economy depends on. The chest
 * tables are read as raw comma-separated text, while the other two go through their loaded tables.
 */
namespace Sugarsail.Game.Tests;

public sealed class EconomyTableTests : DataTest
{
    [Theory]
    [InlineData("ConfigStarChest")]
    [InlineData("ConfigLevelChest")]
    [InlineData("ConfigTreasureChest")]
    [InlineData("ConfigWinAD")]
    public void EveryPositionOfADrawHasARewardThatCanBeDrawn(string table)
    {
        var lines = ResourceManager.ReadTextFile("Data/GameData/" + table).TrimEnd('\n').Split('\n');
        // Finds a column by its name in the first line and skips two heading lines, so a reordered
        // table is still read correctly.
        int[] Column(string name) =>
            [.. lines[2..].Select(line => Invariant.ParseInt(line.Split(',')[lines[0].Split(',').IndexOf(name)]))];

        Assert.Equal([1, 2, 3], Column("Pos").Distinct().Order());
        Assert.All(Column("Reward"), id => Assert.InRange(id, 1, 8));
        Assert.All(Column("Weight").Concat(Column("Number")), amount => Assert.True(amount > 0));
    }

    [Fact]
    public void EveryFreeRewardGroupHasEveryStage()
    {
        var rows = DataConfigADSWindow.Instance.dDataObj.Values;

        Assert.Equal(9, rows.Select(row => (row[ConfigADSWindowType.type], row[ConfigADSWindowType.pos])).Distinct().Count());
    }

    [Fact]
    public void InfiniteLivesAreSoldInTimesThatTheShopCanShow()
    {
        var minutes = DataConfigGameShop.Keys.Select(key => DataConfigGameShop.Instance.GetInt(key, ConfigGameShopType.LifeTime));

        // Half an hour or whole hours: 60 and 120 pass, 90 fails, and 0 passes too because 0 % 60
        // is 0.
        Assert.All(minutes, time => Assert.True(time == 30 || time % 60 == 0));
    }
}
