namespace Sugarsail.Game;

/// <summary>A row of the table of under-candy tiles.</summary>
public sealed class DownRow
{
    private DownRow(string key)
    {
        var cells = DataGameDown.Instance.GetContentByKey(key);
        Key = Enum.Parse<GameDownKey>(key);
        Id = Invariant.ParseInt(cells[GameDownType.id]);
        Picture = ResManage.Folder + "Down/" + cells[GameDownType.s_ResName];
        Animation = cells[GameDownType.s_Anim];
        NextKey = cells[GameDownType.s_NextLevelKey];
        Breaks = cells[GameDownType.b_RemoveByObj] == "1";
        Spreads = cells[GameDownType.b_AffectByObj] == "1";
    }

    public GameDownKey Key { get; }

    /// <summary>For ice, its thickness.</summary>
    public int Id { get; }

    public string Picture { get; }

    /// <summary>The template of an animated look, or empty for a still picture.</summary>
    public string Animation { get; }

    /// <summary>What a hit turns the tile into; empty when a hit removes it.</summary>
    public string NextKey { get; }

    public bool Breaks { get; }

    public bool Spreads { get; }

    public static DownRow Of(string key) => ParsedRows.Get(key, static key => new DownRow(key));
}
