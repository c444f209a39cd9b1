namespace Sugarsail.Game;

/// <summary>A row of the table of over-candy tiles.</summary>
public sealed class TopRow
{
    private TopRow(string key)
    {
        var cells = DataGameTop.Instance.GetContentByKey(key);
        Key = Enum.Parse<GameTopKey>(key);
        Type = Invariant.ParseInt(cells[GameTopType.type]);
        Picture = ResManage.Folder + "Top/" + cells[GameTopType.s_ResName];
        NextKey = cells[GameTopType.s_NextLevel];
        HitByMatchBeside = cells[GameTopType.b_Ground] == "1";
        HitByBlastBeside = cells[GameTopType.b_RemoveByGroundSkill] == "1";
        LetsPieceMatch = cells[GameTopType.b_DownMatch] == "1";
        LetsBeamThrough = cells[GameTopType.b_SelectByC] == "1";
    }

    public GameTopKey Key { get; }

    /// <summary>Up to 4 jelly, up to 7 a wooden crate, up to 9 an iron-bound one, and above that a net.</summary>
    public int Type { get; }

    public string Picture { get; }

    /// <summary>What a hit turns the tile into; empty when a hit removes it.</summary>
    public string NextKey { get; }

    public bool HitByMatchBeside { get; }

    public bool HitByBlastBeside { get; }

    public bool LetsPieceMatch { get; }

    public bool LetsBeamThrough { get; }

    public static TopRow Of(string key) => ParsedRows.Get(key, static key => new TopRow(key));
}
