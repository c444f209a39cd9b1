namespace Sugarsail.Workshop;

/// <summary>The level that a run plays: a shipped one, or the text of a level file.</summary>
public sealed record LevelSource(int Number, bool IsHard = false, string? Text = null, string? CandyList = null)
{
    public static LevelSource Level(int number) => new(number);

    public static LevelSource Hard(int number) => new(number, IsHard: true);

    /// <summary>The text stands in for level 1.</summary>
    public static LevelSource FromText(string level, string? candyList = null) => new(1, Text: level, CandyList: candyList);

    /// <summary>The player has won so often today that the game makes the level harder.</summary>
    public bool IsSkilled { get; init; }

    /// <summary>The resource that the game reads the level from.</summary>
    public string Path => $"Data/{(IsHard ? "DifficultLevel" : "Level")}/lv{Number}";

    public string CandyListPath => $"Data/CandyList/lv{Number}";

    public string GuidePath => GameGuideManage.PathOf(Number);

    /// <summary>The text of a guide file, in place of the level's own.</summary>
    public string? Guide { get; init; }
}
