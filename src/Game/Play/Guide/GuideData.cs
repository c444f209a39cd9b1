namespace Sugarsail.Game;

/// <summary>What a tutorial step teaches. The numbers are those of the guide files.</summary>
public enum GuideType
{
    Swap = 1,
    Target,
    PickHammer,
    PickBrush,
    PickMitt,
    UseBooster,
    Information,
}

/// <summary>One step of a level's tutorial.</summary>
public sealed class GuideData
{
    private const string Unmarked = "0";
    private const string SwapMark = "2";

    public GuideType guideType = GuideType.Swap;
    public bool showPanel = true;
    public string panelText = "";
    public Vector2 panelPos;

    /// <summary>The marks of the board's cells, row 0 at the bottom. Empty in a step that marks none.</summary>
    public string[,] candyObj = new string[0, 0];

    /// <summary>The booster whose button the step points at, if it points at one.</summary>
    public int? Booster => guideType switch
    {
        GuideType.PickHammer => BoosterKind.Hammer.Id,
        GuideType.PickBrush => BoosterKind.Brush.Id,
        GuideType.PickMitt => BoosterKind.Mitt.Id,
        _ => null,
    };

    public bool HasContinueButton => guideType is GuideType.Target or GuideType.Information;

    /// <summary>The lit cells, row by row from the bottom left.</summary>
    public IEnumerable<(int Row, int Col)> MarkedCells =>
        from row in Enumerable.Range(0, candyObj.GetLength(0))
        from col in Enumerable.Range(0, candyObj.GetLength(1))
        where IsMarked(row, col)
        select (row, col);

    public List<(int Row, int Col)> SwapCells => [.. MarkedCells.Where(cell => IsSwapped(cell.Row, cell.Col))];

    /// <summary>Reads the steps of a guide file for the board that is loaded.</summary>
    /// <exception cref="LevelFileException">The file is incomplete.</exception>
    public static List<GuideData> ReadAll(string file, string text)
    {
        var json = LevelJson.Parse(file, text);
        int count = Math.Max(0, json["GuideCount"].IntegerOrDigits);
        return [.. Enumerable.Range(1, count).Select(number => Read(json["GuideList"]["Step" + Invariant.Text(number)]))];
    }

    public bool IsMarked(int row, int col) => candyObj[row, col] != Unmarked;

    public bool IsSwapped(int row, int col) => candyObj[row, col] == SwapMark;

    private static GuideData Read(LevelJson json)
    {
        var step = new GuideData
        {
            guideType = (GuideType)json["GuideType"].IntegerOrDigits,
            showPanel = json["ShowPanel"].IntegerOrDigits == 1,
            panelText = json["CN"].Text,
            panelPos = new(json["PanelPosX"].IntegerOrDigits, json["PanelPosY"].IntegerOrDigits),
        };
        if (!Enum.IsDefined(step.guideType))
            throw json["GuideType"].Fault("is not a kind of step");
        if (step.guideType is GuideType.Swap or GuideType.UseBooster or GuideType.Information)
            step.candyObj = json["GuideCandy"].Grid(DataManage.GribHeight, DataManage.GribWidth);
        return step;
    }
}
