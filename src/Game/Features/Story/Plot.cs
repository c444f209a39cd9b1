namespace Sugarsail.Game;

/// <summary>Tells the story's scenes, each of them once. A scene's key is a letter for the occasion and the player's level.</summary>
public static class Plot
{
    public const char OnMap = 'A';
    public const char Departure = 'B';
    public const char Arrival = 'C';
    public const char AtSea = 'D';

    /// <summary>Holds a flag for each key, true while that scene is still to be told.</summary>
    public const string Record = "Plot";

    /// <summary>What the player calls the ship's dog.</summary>
    public static string DogName => RecordManager.GetStringRecord(Record, "DogName", NameInTable(nameof(PlotExpressionKey.D1)));

    /// <summary>The key of an occasion's scene at the player's level, if there is one and it has not been told.</summary>
    public static string? Untold(char occasion)
    {
        string key = occasion + Invariant.Text(UserData.Instance.GetUserLevel());
        return DataPlotItem.TryGetKey(key, out _) && RecordManager.GetBoolRecord(Record, key, true) ? key : null;
    }

    /// <summary>Opens the dialogue. When it ends, the scene is recorded as told and its window closed.</summary>
    public static void Tell(string key, Action ended)
    {
        UIManager.OpenUIWindow<PlotTalkWindow>();
        UIManager.GetUI<PlotTalkWindow>()!.missionTalk.Init(DataPlotItem.Instance.GetContentByKeyAndType(key, PlotItemType.New), () =>
        {
            RecordManager.SaveRecord(Record, key, false);
            UIManager.CloseUIWindow<PlotTalkWindow>();
            ended();
        });
    }

    /// <summary>The name to show for a row of <see cref="DataPlotExpression"/>.</summary>
    public static string NameOf(string character)
    {
        string name = NameInTable(character);
        return name == NameInTable(nameof(PlotExpressionKey.D1)) ? DogName : name;
    }

    private static string NameInTable(string character) =>
        DataPlotExpression.Instance.GetContentByKeyAndType(character, PlotExpressionType.CN);
}
