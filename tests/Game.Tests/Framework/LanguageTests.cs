/*
 * Tests text lookup and the label component against a tiny language set placed in the host's text
 * assets. The constructor writes the configuration and one table before any lookup, since the
 * manager reads them from there.
 */
namespace Sugarsail.Game.Tests;

public sealed class LanguageTests : DataTest
{
    public LanguageTests()
    {
        Host.Texts["LanguageConfig"] = RecordTable.Serialize(new RecordTable
        {
            ["DefaultLanguage"] = new SingleField(SystemLanguage.English),
            ["languageFields"] = new SingleField(["English"]),
            ["Module"] = new SingleField(["map_top"]),
        });
        // The asset name joins language and module, and a tab separates key from value below a
        // header row. The key map/top/lives therefore means row "lives" of module map_top.
        Host.Texts["LangData_English_map_top"] = "key\tvalue\nlives\t{0} of {1}\nshop\tShop";
    }

    /// <summary>
    /// A key needs a module and a row: "lives" alone is a format error, and "map/lives" names a
    /// module that is not configured. An empty key returns its error text without a fault.
    /// </summary>
    [Theory]
    [InlineData("map/top/lives", "5 of 9", 0)]
    [InlineData("", "Error : key is null", 0)]
    [InlineData("lives", "Error : format is error！", 1)]
    [InlineData("map/lives", "Dont find language : ->lives<-", 1)]
    public void AKeyGivesItsTextOrAVisibleError(string key, string expected, int faults)
    {
        Assert.Equal(expected, LanguageManager.GetContentByKey(key, 5, 9)!.Trim('[', ']'));
        Assert.Equal(faults, Host.Faults.Count());
    }

    [Fact]
    public void AComponentShowsTheDefaultLanguageWhenTheDevicesHasNoTables()
    {
        var changes = Watch(LanguageEventEnum.LanguageChange);
        var label = new Text();
        _ = new Node("Label", label, new LanguageComponent { languageKey = "map/top/shop" }).MakePersistent();
        Host.Step();

        Assert.Equal("Shop", label.Value.Trim('[', ']'));
        // The event carries the device's language even though the label falls back to the English
        // table.
        Assert.Equal([SystemLanguage.ChineseSimplified], Assert.Single(changes));
    }
}
