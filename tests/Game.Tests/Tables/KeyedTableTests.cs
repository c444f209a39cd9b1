/*
 * Tests the comma-separated tables whose rows and columns are named by enums. Most tests put a
 * text into the host under a table's path and then touch Instance, which loads it, so the text
 * must be set before the first access. The shipped tables are compared with their enums, and
 * damaged ones are checked for the exact file, line and cell they report. DataStrictCards at the
 * end has the chest table's shape but throws on a bad row, where the chest table logs it and goes
 * on.
 */
using System.Globalization;

namespace Sugarsail.Game.Tests;

[Collection(CountsAllocations.Name)]
public sealed class KeyedTableTests : DataTest
{
    private const string ChestPath = "Data/GameData/ConfigTreasureChest";
    private const string FirstTwoRows = "any\nheader\nA1,1,,8,10,5,extra\nA2,2,x|y||z,8,20,\n";

    private static DataConfigTreasureChest Chest => DataConfigTreasureChest.Instance;

    [Fact]
    public void EveryShippedTableLoadsAndMatchesItsEnums()
    {
        // The name is how reflection spells a generic class with three type parameters. Only
        // direct subclasses in the assembly of UserData are found, so the count changes whenever a
        // table is added there.
        var tables = typeof(UserData).Assembly.GetTypes().Where(type => type.BaseType?.Name == "KeyedTable`3").ToList();
        Assert.Equal(23, tables.Count);
        foreach (var table in tables)
        {
            // GetProperty does not return inherited static properties, so the lookup climbs to the
            // class that declares Instance. Reading the value loads the table.
            Assert.NotNull(table.BaseType!.BaseType!.GetProperty("Instance")!.GetValue(null));
            var enums = table.BaseType.GenericTypeArguments;
            // A table's file is named after its class without the leading Data.
            var lines = ResourceManager.ReadTextFile("Data/GameData/" + table.Name["Data".Length..]).TrimEnd('\n').Split('\n');
            var columns = Enum.GetNames(enums[2]);

            // Rows are found by position and cells cannot hold a comma, so a stray line or comma would shift them silently.
            Assert.Equal(Enum.GetNames(enums[1]).Length, lines.Length - 2);
            Assert.All(lines[2..], line => Assert.Equal(columns.Length, line.Split(',').Length));
        }
    }

    [Fact]
    public void SoundAndTextRowsStandUnderTheirOwnKeys()
    {
        Assert.All(DataAudio.Instance.dDataObj, row => Assert.Equal(row.Key.ToString(), row.Value[AudioType.name]));
        Assert.All(DataLanguageEN.Instance.dDataObj, row =>
        {
            Assert.Equal(row.Key.ToString(), row.Value[LanguageENType.Key]);
            // The @ mark must stand in both languages or in neither.
            Assert.Equal(row.Value[LanguageENType.Text].Contains('@'), row.Value[LanguageENType.CN].Contains('@'));
        });
        Assert.Equal("第7关", LanguageManager.GetTextByKey(LanguageENKey.Win_title, 7));
    }

    [Fact]
    public void CellsAreFoundByKeyNameOrPosition()
    {
        Host.Texts[ChestPath] = FirstTwoRows + "A3,3,n,8,30,1\nignored\n";

        Assert.Equal("", Chest.GetContentByKeyAndType(ConfigTreasureChestKey.A1, ConfigTreasureChestType.Name));
        Assert.Equal("", Chest.GetContentByKeyAndType("A2", ConfigTreasureChestType.Weight));
        // Positions count rows from zero, so 2 is the third row, A3.
        Assert.Equal("30", Chest.GetContentByKeyAndType(2, ConfigTreasureChestType.Number));
        Assert.Equal(["x", "y", "", "z"], Chest.GetContentArr(ConfigTreasureChestKey.A2, ConfigTreasureChestType.Name, '|'));
        // Names are matched exactly: wrong case, a number that Enum.Parse would accept, and an
        // undefined key are all refused.
        Assert.All(["a1", "0", "A4"], name => Assert.Throws<ArgumentException>(() => Chest.GetContentByKey(name)));
    }

    [Theory]
    [InlineData(null, " is missing")]
    [InlineData(FirstTwoRows, ", line 5: row A3 is missing")]
    [InlineData(FirstTwoRows + "A3,3,n,8,30", ", line 5: row A3 has 5 of 6 cells")]
    [InlineData(FirstTwoRows + "A3,3,n,8,many,1", ", line 5: row A3 has no whole number for Number")]
    [InlineData(FirstTwoRows + "A3,3,n,8,30,99999999999", ", line 5: row A3 has no whole number for Weight")]
    [InlineData("", ", line 3: row A1 is missing")]
    public void ABadTableNamesItsFileAndLineOnEveryAccess(string? text, string fault)
    {
        const string StrictPath = "Data/GameData/StrictCards";
        Host.Texts[StrictPath] = text;
        // The second access must fail in the same way, which shows that a failed load leaves no
        // half-filled instance behind.
        for (var access = 0; access < 2; access++)
            Assert.Equal($"Table {StrictPath}{fault}", Assert.Throws<InvalidDataException>(() => DataStrictCards.Instance).Message);

        // There is no restart in between, so this also shows that a failure is not remembered once
        // the text is good.
        Host.Texts[StrictPath] = FirstTwoRows + "A3,3,n,8,30,1";
        Assert.Equal(3, DataStrictCards.Instance.dDataObj.Count);
    }

    [Fact]
    public void ACardTableLogsABadRowAndKeepsTheOthers()
    {
        Host.Texts[ChestPath] = FirstTwoRows + "A3,3,n,8,many,1";
        var faults = Host.Logs.Where(entry => entry.IsFault);

        // Reading Chest loads the table. The faults query is lazy and runs only in the next
        // assertion, so it sees what the load logged.
        Assert.Equal([ConfigTreasureChestKey.A1, ConfigTreasureChestKey.A2], Chest.dDataObj.Keys.Order());
        Assert.Equal([$"Table {ChestPath}, line 5: row A3 has no whole number for Number"], faults.Select(entry => entry.Message));
        Assert.Throws<KeyNotFoundException>(() => Chest.GetContentByKeyAndType(ConfigTreasureChestKey.A3, ConfigTreasureChestType.Name));
    }

    [Fact]
    public void MapPointsMayLieBetweenPixelsUnderAnyCulture()
    {
        const string MapPointPath = "Data/GameData/MapLevelPoint";
        string shipped = ResourceManager.ReadTextFile(MapPointPath);
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma and groups digits with a point, so parsing by the current
        // culture would misread 500.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // The sign of Y is turned over on the way: the cell -640.25 becomes the point's
            // 640.25.
            Host.Texts[MapPointPath] = shipped.Replace("\nA1,1,500,-640,1", "\nA1,1,500.5,-640.25,1");
            Assert.Equal(new Vector2(500.5f, 640.25f), Island.Point(0, 0));

            // The table is already loaded, and without a restart its instance would answer without
            // reading the new text.
            CrashAndRestart();
            Host.Texts[MapPointPath] = shipped.Replace("\nA1,1,500,-640,1", "\nA1,1,500,-640x,1");
            var fault = Assert.Throws<InvalidDataException>(() => DataMapLevelPoint.Instance).Message;
            Assert.Equal($"Table {MapPointPath}, line 3: row A1 has no number for Y", fault);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AHugeTableKeepsItsLongCellsAndIgnoresLinesPastItsRows()
    {
        string longCell = new('n', 5_000_000);
        Host.Texts[ChestPath] = FirstTwoRows + $"A3,3,{longCell},8,30,1\n" + string.Concat(Enumerable.Repeat("stray,line\n", 200_000));

        Assert.Equal(longCell, Chest.GetContentByKeyAndType(ConfigTreasureChestKey.A3, ConfigTreasureChestType.Name));
        Assert.Equal(3, Chest.dDataObj.Count);
    }

    [Fact]
    public void GamesShareParsedRowsAndLookupsAllocateNothing()
    {
        var first = DataAudio.Instance;
        var second = Assert.Throws<SingletonException>(() => new DataAudio());
        Assert.Equal("This DataAudio Singleton Instance is not null !!!", second.Message);
        CrashAndRestart();
        Assert.NotSame(first, DataAudio.Instance);
        // A restart makes a new table object but hands it the same dictionary of rows, so nothing
        // may change the rows of one game without touching the next.
        Assert.Same(first.dDataObj, DataAudio.Instance.dDataObj);

        // The first lookup pays for one-time work such as compilation, so that the measured one,
        // with a different key, shows only its own cost.
        DataAudio.Instance.GetContentByKeyAndType(AudioKey.button, AudioType.name);
        var before = GC.GetAllocatedBytesForCurrentThread();
        DataAudio.Instance.GetContentByKeyAndType(AudioKey.cheer, AudioType.name);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}

/// <summary>A table of the card tables' shape which, unlike them, fails whole on a bad row.</summary>
public sealed class DataStrictCards : KeyedTable<DataStrictCards, ConfigTreasureChestKey, ConfigTreasureChestType>
{
    /// <summary>
    /// Only these columns are checked for whole numbers. Name is left out because it holds free
    /// text.
    /// </summary>
    protected override ConfigTreasureChestType[] NumberColumns =>
    [
        ConfigTreasureChestType.Pos, ConfigTreasureChestType.Reward,
        ConfigTreasureChestType.Number, ConfigTreasureChestType.Weight,
    ];
}
