/*
 * Checks how level text becomes a board, a move count and spawn weights. Faults and portal chains
 * go straight to LevelFile.Parse; the other cases put their text in place first, then load it with
 * Build or LevelManage.LoadLevelData. The weight cases build Small and then load a second level
 * into the same LevelManage, whose values are compared.
 */
namespace Sugarsail.Game.Tests;

public sealed class LevelFileTests : BoardTest
{
    /// <summary>
    /// The middle cell of the last row carries a special, a cover and ice at once, which gives the
    /// fault cases text to damage in several layers.
    /// </summary>
    private static readonly LevelSketch Small = new(":K . . / . B~v+^A2+_ICE1 .") { Moves = 20, Spawns = "A B C D" };

    private static LevelManage Level => LevelManage.Instance;

    private static string Weights => string.Join(' ', Level.gemSpawnChance.Select(weight => $"{weight.key}{weight.value}"));

    [Fact]
    public void RowsAreListedFromTheTopAndTheLastTargetCounts()
    {
        Small.Install(Host, LevelNumber);
        Host.Texts["Data/Level/lv77"] = Small.ToJson().Replace("""{"MB":99}""", """{"A":20},{"B":15}""");
        Build();

        Assert.Equal((3, 2, 20), (Board.Cols, Board.Rows, Level.iMove));
        Assert.Equal(new LevelObject("B", 15), Level.target);
        Assert.Null(Board.GetCandy(1, 0));
        Assert.Equal(SkillType.SkillV, Board.GetCandy(0, 1)!.nowSkillType);
        Assert.Equal(("A2", "ICE1"), (Board.GetTop(0, 1)!.key, Board.GetDown(0, 1)!.key));
    }

    /// <summary>
    /// Each case swaps one fragment of Small's JSON for a faulty one. If ToJson stops writing that
    /// fragment, the text stays sound and Throws fails. Places count from the top of the file, so
    /// board.obj[1][1] is the cell that the board calls (0, 1).
    /// </summary>
    [Theory]
    [InlineData("{\"Objective\"", "{{", "the text is not JSON (line 1)")]
    [InlineData("\"imove\"", "\"moves\"", "Objective.imove is missing")]
    [InlineData("\"imove\":20", "\"imove\":20.5", "Objective.imove is not an integer")]
    [InlineData("\"MB\":99", "\"MB\":\"99\"", "Objective.target[0].MB is not an integer")]
    [InlineData("\"A\":100,\"B\":100,\"C\":100,\"D\":100", "", "gemSpawnChance is empty")]
    [InlineData("\"D\":100", "\"Q\":100", "gemSpawnChance.Q names no piece")]
    [InlineData("\"height\":2", "\"height\":3", "board.floor has 2 of 3 rows")]
    [InlineData("\"width\":3", "\"width\":2000000000", "board.floor[0] has 3 of 2000000000 cells")]
    [InlineData("K#0#1", "K", "board.floor[0][0] \"K\" is not key#x#flag")]
    [InlineData("B#@#2", "B", "board.obj[1][1] \"B\" is not key#index#skill")]
    [InlineData("B#@#2", "b#@#2", "board.obj[1][1] \"b#@#2\" names no piece")]
    [InlineData("\"A2\"", "3", "board.top[1][1] \"3\" names no over-candy tile")]
    [InlineData("\"chuansong\":[[\"N\"", "\"chuansong\":[[\"B#x\"", "board.chuansong[0][0] \"B#x\" has no portal number")]
    public void AFaultIsNamedWithItsFileAndPlace(string sound, string faulty, string message)
    {
        Start();
        var fault = Assert.Throws<LevelFileException>(() => LevelFile.Parse("lv1", Small.ToJson().Replace(sound, faulty)));
        Assert.Equal("lv1: " + message, fault.Message);
    }

    /// <summary>
    /// Pieces go in at &gt; and come out at &lt;. In the first case one comes out at the top, falls
    /// to the entrance below it and comes out again; the second does so by way of two columns. A
    /// closed cell between the portals, or a column without an entrance, ends the chain.
    /// </summary>
    [Theory]
    [InlineData("<1 / . / >1", true)]
    [InlineData("<1 <2 / >2 >1", true)]
    [InlineData(". <1 <2 / >1 >2 .", false)]
    [InlineData("<1 / :E / >1", false)]
    [InlineData("<1 / <2", false)]
    public void OnlyPortalChainsThatLoopAreRefused(string rows, bool loops)
    {
        Start();
        var fault = Record.Exception(() => LevelFile.Parse("lv1", new LevelSketch(rows).ToJson()));
        Assert.Equal(loops ? "lv1: board.chuansong[0][0] \"A#1\" is on a chain of portals that loops" : null, fault?.Message);
    }

    [Fact]
    public void TheCandyListIsHandedOutFromItsLastRowAndChecked()
    {
        Small.Install(Host, LevelNumber);
        Host.Texts["Data/CandyList/lv77"] = """{"candy":[["F","@","@"],["H","@","@"]]}""";
        Build();
        Assert.Equal(["H", "F"], [CandyManage.Instance.GetRandomCandy(null, 1, 0), CandyManage.Instance.GetRandomCandy(null, 1, 0)]);

        // One row is too few for a board of two, and LoadLevelData reads the changed text without
        // a new Build.
        Host.Texts["Data/CandyList/lv77"] = """{"candy":[["F","@","@"]]}""";
        var fault = Assert.Throws<LevelFileException>(() => Level.LoadLevelData(LevelNumber, 0, false));
        Assert.Equal("Data/CandyList/lv77: candy has 1 of 2 rows", fault.Message);
    }

    /// <summary>
    /// The last two colours drop to 55 and those before them rise, to 130 after two losses and 155
    /// after nine. Both level files get the same text, so a difference comes from the arguments and
    /// not from the file chosen.
    /// </summary>
    [Theory]
    [InlineData("A B C D E", true, 2, "A130 B130 C130 D55 E55")]
    [InlineData("A B C D", true, 9, "A155 B155 C55 D55")]
    [InlineData("A B C D", true, 0, "A100 B100 C100 D100")]
    [InlineData("A B C", true, 2, "A100 B100 C100")]
    [InlineData("A B C D", false, 2, "A100 B100 C100 D100")]
    public void LossesMakeADifficultLevelKinder(string spawns, bool difficult, int losses, string weights)
    {
        Build(Small);
        Host.Texts["Data/Level/lv3"] = Host.Texts["Data/DifficultLevel/lv3"] = (Small with { Spawns = spawns }).ToJson();
        Host.Texts["Data/CandyList/lv3"] = null;
        Level.LoadLevelData(3, losses, difficult);
        Assert.Equal(weights, Weights);
    }

    /// <summary>
    /// Each text starts with 20 moves. Level 140 gets 23 moves and one more colour, the first that
    /// its spawns lack: C beside A B D E. Level 152 gets 15 moves, and levels 151 and 126 stay
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(140, "A B D E", 23, "A100 B100 D100 E100 C100")]
    [InlineData(140, "S1 S2 Y1 Y2", 23, "S1100 S2100 Y1100 Y2100 A10")]
    [InlineData(152, "A B C D E", 15, "A100 B100 C100 D100 E100")]
    [InlineData(151, "A B C D", 20, "A100 B100 C100 D100")]
    [InlineData(126, "A B C D", 20, "A100 B100 C100 D100")]
    public void TwentyWinsInADayMakeLevelsHarder(int level, string spawns, int moves, string weights)
    {
        Build(Small);
        for (int i = 0; i < 20; i++)
            User.AddGameWinNum();
        (Small with { Spawns = spawns }).Install(Host, level);
        Level.LoadLevelData(level, 0, false);
        Assert.Equal((moves, weights), (Level.iMove, Weights));
    }

    [Fact]
    public void TheWindowsPlayerReadsTheDesignersFolder()
    {
        // The board must exist before isEditor can be set on it. The text in Host.Texts says 20
        // moves, so 7 shows that the folder was read.
        Build(Small);
        Board.isEditor = true;
        ResourceIOTool.WriteStringByFile("C:/Match3/Level/lv77.txt", (Small with { Moves = 7 }).ToJson());
        Level.LoadLevelData(LevelNumber, 0, false);
        Assert.Equal(7, Level.iMove);
    }
}
