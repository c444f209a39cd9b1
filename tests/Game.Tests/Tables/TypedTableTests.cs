/*
 * Tests the tab-separated tables that DataManager reads, whose columns carry their own types and
 * defaults, and the parsers for single values beneath them. Tables are given as host texts and
 * fetched by name. DataManager and DataGenerateManager both cache what they load, so several tests
 * compare object identity before and after memory is freed.
 */
namespace Sugarsail.Game.Tests;

public sealed class TypedTableTests : DataTest
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void CellsFallBackToDefaultsAndPassTheNullFilter(string lineEnd)
    {
        // The type and default lines describe columns and are not rows, and the empty line is
        // skipped. In r1 the empty cell takes its column's default, and the tab inside quotes does
        // not split the cell. In r2 nil reads as null, while None stays a text.
        Host.Texts["T"] = string.Join(lineEnd,
            "key\ta\tb", "type\tEnum|FieldType&Prefab\tString", "", "default\tfallback\t",
            "r1\t\t\"x\ty\"", "r2\tnil\tNone", "note\t1\t");
        var table = DataManager.GetData("T");

        Assert.Equal(["r1", "r2", "note"], table.TableIDs);
        Assert.Equal(("fallback", "\"x\ty\""), (table["r1"].GetString("a"), table["r1"].GetString("b")));
        Assert.Equal((null, "None"), (table["r2"].GetString("a"), table["r2"].GetString("b")));
        // One type cell holds three facts: Enum|FieldType&Prefab gives the kind before the bar,
        // the enum's name after it, and the asset type after the ampersand.
        Assert.Equal(
            (FieldType.Enum, "FieldType", DataFieldAssetType.Prefab),
            (table.m_tableTypes["a"], table.m_tableEnumTypes["a"], table.m_fieldAssetTypes["a"]));
        // Column b has an empty default, so an empty cell there has nothing to fall back on and
        // reading it throws.
        Assert.Contains("Don't Exist Value", Assert.Throws<KeyNotFoundException>(() => table["note"].GetString("b")).Message);
    }

    /// <summary>
    /// The cases are a missing file, an empty one, a row without a key, a repeated key, a short row
    /// and an unknown asset type. The repeated r is reported at row 2, column 1, where the heading
    /// line and the key column count as 0.
    /// </summary>
    [Theory]
    [InlineData(null, "ReadTextFile not find T")]
    [InlineData("", "Dont Find ->T<-")]
    [InlineData("key\ta\r\n\t1", "dont have MainKey")]
    [InlineData("key\ta\r\nr\t1\r\nr\t2", "错误位置：解析正文 行:2 列：1 key:->r<- PropertyName：->a<-")]
    [InlineData("key\ta\r\nr", "1 of 2 cells")]
    [InlineData("key\ta\r\ntype\tInt\r\ntype\tBool&Data", "AnalysisFieldType Exception: Bool\n")]
    public void ABadTableSaysWhatIsWrong(string? text, string fault)
    {
        Host.Texts["T"] = text;
        var message = Assert.Throws<InvalidDataException>(() => DataManager.GetData("T")).Message;

        // Whatever the cause, the message is wrapped so that it starts with the table's name.
        Assert.StartsWith("GetData Exception ->T<- : ", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void AHugeTableLoadsEveryRowAndLongCell()
    {
        string longCell = new('x', 5_000_000);
        var rows = Enumerable.Range(0, 100_000).Select(row => $"r{row}\tv{row}");
        Host.Texts["T"] = string.Join('\n', ["key\ta", $"long\t{longCell}", .. rows]);
        var table = DataManager.GetData("T");

        Assert.Equal(100_001, table.TableIDs.Count);
        Assert.Equal(("v99999", longCell), (table["r99999"].GetString("a"), table["long"].GetString("a")));
    }

    [Fact]
    public void GeneratedRowsAreCachedUntilMemoryIsFreed()
    {
        // The table for FruitGenerate is called Fruit, the class name without its ending.
        Host.Texts["Fruit"] = "key\tname\na\tapple\nb\tberry";
        Assert.Equal(["apple", "berry"], DataGenerateManager<FruitGenerate>.GetAllData().Values.Select(fruit => fruit.Name));

        var apple = DataGenerateManager<FruitGenerate>.GetData("a");
        Assert.Same(apple, DataGenerateManager<FruitGenerate>.GetData("a"));
        // The event alone must empty the cache, so the next request builds a new object.
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        Assert.NotSame(apple, DataGenerateManager<FruitGenerate>.GetData("a"));
    }

    /// <summary>
    /// Content is parsed and then formatted, so 007 shows as 7 and a colour of three parts gains an
    /// alpha of 1. Null content shows the kind's default, which for an enum is its first member,
    /// and an enum may also be given by number.
    /// </summary>
    [Theory]
    [InlineData(FieldType.Int, "007", "7")]
    [InlineData(FieldType.Bool, " tRUE ", "True")]
    [InlineData(FieldType.Vector2, "1.5,2", "(1.5, 2.0)")]
    [InlineData(FieldType.Vector3, null, "(0.0, 0.0, 0.0)")]
    [InlineData(FieldType.Color, "1,0,0", "RGBA(1.000, 0.000, 0.000, 1.000)")]
    [InlineData(FieldType.Enum, null, "LanguageChange")]
    [InlineData(FieldType.Enum, "2", "LifeChange")]
    public void AFieldShowsItsContentOrItsKindsDefault(FieldType kind, string? content, string shown) =>
        Assert.Equal(shown, new SingleField(kind, content, nameof(GameEventEnum)).GetShowString());

    [Fact]
    public void FreeingMemoryMakesATableBeReadAgain()
    {
        Host.Texts["T"] = "key\nr1";
        var table = DataManager.GetData("T");
        Assert.Same(table, DataManager.GetData("T"));

        // Here the manager is called directly, and the tables DataManager holds must go as well.
        MemoryManager.FreeHeapMemory();
        Assert.NotSame(table, DataManager.GetData("T"));
    }

    [Fact]
    public void ListsKeepEmptyItemsAndBadValuesNameThemselves()
    {
        Assert.Empty(ParseTool.String2StringArray("None"));
        Assert.Equal(["a", "", "b"], ParseTool.String2StringArray("a||b"));
        Assert.Equal([Vector2.One, new(2, 0.5f)], ParseTool.String2Vector2Array("1,1|2,0.5"));
        Assert.StartsWith(
            "ParseVector2: Don't convert value to Vector2 value:3\n",
            Assert.Throws<FormatException>(() => ParseTool.String2Vector2("3")).Message);
        // The field is built outside the assertion, so an unknown enum name must not throw until
        // GetEnum is called.
        Assert.Throws<InvalidOperationException>(new SingleField(FieldType.Enum, "A", "NoSuchEnum").GetEnum);
    }

    private sealed class FruitGenerate : DataGenerateBase
    {
        public string? Name { get; private set; }

        /// <summary>
        /// Fills one object from the row with its key. The manager calls this when the key is not
        /// in its cache.
        /// </summary>
        public override void LoadData(string key) => Name = DataGenerateManager<FruitGenerate>.GetDataTable()[key].GetString("name");
    }
}
