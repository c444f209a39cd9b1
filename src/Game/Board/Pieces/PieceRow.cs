namespace Sugarsail.Game;

/// <summary>A row of the table of pieces.</summary>
public sealed class PieceRow
{
    public const string PictureFolder = ResManage.Folder + "Candy/";

    private PieceRow(string key)
    {
        var cells = DataGameObj.Instance.GetContentByKey(key);
        Key = Enum.Parse<GameObjKey>(key);
        Id = Invariant.ParseInt(cells[GameObjType.id]);
        Function = Invariant.ParseInt(cells[GameObjType.i_Function]);
        Picture = PictureFolder + cells[GameObjType.s_ResName];
        Animation = cells[GameObjType.s_Anim].Trim();
        NextKey = cells[GameObjType.s_NextLevelKey];
        Falls = cells[GameObjType.b_Drop] == "1";
        Swaps = cells[GameObjType.b_Change] == "1";
        HitByMatchBeside = cells[GameObjType.b_ByGroundRemove] == "1";
        HitByBlastBeside = cells[GameObjType.b_RemoveByGroundSkill] == "1";
        HitByBlast = cells[GameObjType.b_RemoveBySkill] == "1";
    }

    public GameObjKey Key { get; }

    /// <summary>Becomes the piece's <see cref="Candy.candyType"/>.</summary>
    public int Id { get; }

    /// <summary>A <see cref="PieceFunction"/>.</summary>
    public int Function { get; }

    public string Picture { get; }

    /// <summary>The template of an animated look, or empty for a still picture.</summary>
    public string Animation { get; }

    /// <summary>What a hit turns the piece into; empty when a hit removes it.</summary>
    public string NextKey { get; }

    public bool Falls { get; }

    public bool Swaps { get; }

    public bool HitByMatchBeside { get; }

    public bool HitByBlastBeside { get; }

    public bool HitByBlast { get; }

    public static PieceRow Of(string key) => ParsedRows.Get(key, static key => new PieceRow(key));
}
