namespace Sugarsail.Game;

/// <summary>The level being played, as its file describes it. Grids are indexed [row, column], with row 0 at the bottom.</summary>
public sealed partial class LevelManage : Singleton<LevelManage>
{
    /// <summary>In the piece grid and the preset spawn queue: chance decides.</summary>
    public const string RandomKey = "@";

    /// <summary>In the tile and collectable grids: nothing lies here.</summary>
    public const string NoneKey = "N";

    /// <summary>The scores for one, two and three stars.</summary>
    public int levelMasteryScore1, levelMasteryScore2, levelMasteryScore3;

    /// <summary>The spawn weights, in the order of the file.</summary>
    public readonly List<LevelObject> gemSpawnChance = [];

    public LevelObject target = new("", 0);

    /// <summary>The cell codes of the floors, over-candy tiles, pieces, under-candy tiles and collectables.</summary>
    public string[,] floor = { }, top = { }, obj = { }, down = { }, collect = { };

    /// <summary>The portal codes.</summary>
    public string[,] chuansong = { };

    /// <summary>The preset (yu liu) spawn queue. Each column is handed out from row 0 upwards.</summary>
    public string[,] YuliuObj = { };

    /// <summary>Which entries of <see cref="YuliuObj"/> have been handed out.</summary>
    public bool[,] YuliuObjBool = { };

    public int iLevelIndex;

    /// <summary>The kind of target, from 1 to 8.</summary>
    public int iLevelType;

    /// <summary>The moves that are left.</summary>
    public int iMove;

    /// <summary>One more than the exit row; 0 or less on a level without one.</summary>
    public int iDownCollectIndex;

    /// <summary>The level was made harder for a player who is breezing through (su tong).</summary>
    public bool isSutong;

    public PortalMap Portals { get; private set; } = new(new PortalEnd[0, 0]);

    public static string GetFloorKeyByID(string cell) => CellCode.Field(cell, 0);

    /// <summary>The floor's flag: "1" where the refill may land a target piece.</summary>
    public static string GetFloorKeyByFunction(string cell) => CellCode.Field(cell, 2);

    public static string GetObjKeyByID(string cell) => CellCode.Field(cell, 0);

    public static string GetObjIndexByID(string cell) => CellCode.Field(cell, 1);

    public static string GetObjSkillByID(string cell) => CellCode.Field(cell, 2);

    public static string GetTopKeyByID(string cell) => CellCode.Field(cell, 0);

    public static string GetDownKeyByID(string cell) => CellCode.Field(cell, 0);

    public static string GetCollectKeyByID(string cell) => CellCode.Field(cell, 0);

    /// <summary>Whether a level is announced as a hard one. None is.</summary>
    public bool GetDifficult(int level) => false;

    /// <param name="loseNum">How often the player has lost this level.</param>
    /// <exception cref="LevelFileException">The level or its candy list is missing or faulty.</exception>
    public void LoadLevelData(int level, int loseNum, bool isDifficultLevel)
    {
        iLevelIndex = level;
        Logger.Info("关卡 === " + FileName(level));

        string folder = isDifficultLevel ? "DifficultLevel" : "Level";
        var (path, text) = GameManage.Instance.isEditor ? ReadWorkingFile(folder, level) : ReadShippedFile(folder, level);
        var file = LevelFile.Parse(path, text ?? throw new LevelFileException(path, "the file is missing"));
        Adopt(file);
        if (isDifficultLevel)
            EaseAfterLosses(loseNum);
        isSutong = GameManage.Instance.GetSutong() && GetSutong(level) && ChallengeSkilledPlayer();

        (DataManage.GribWidth, DataManage.GribHeight) = (file.Width, file.Height);
        if (!isDifficultLevel)
            LoadYuliu(level, file);
    }

    private static string FileName(int level) => "lv" + Invariant.Text(level);

    /// <summary>The Windows player reads the designers' working folders. The text is null when there is no such file.</summary>
    private static (string Path, string? Text) ReadWorkingFile(string folder, int level)
    {
        string path = $"C:/Match3/{folder}/{FileName(level)}.txt";
        return (path, App.Files.Exists(path) ? ResourceIOTool.ReadStringByFile(path) : null);
    }

    private static (string Path, string? Text) ReadShippedFile(string folder, int level)
    {
        string path = $"Data/{folder}/{FileName(level)}";
        return (path, ResourceManager.Load<string>(path));
    }

    private void Adopt(LevelFile file)
    {
        (iMove, iLevelType, target, iDownCollectIndex) = (file.Moves, file.TargetKind, file.Target, file.CollectRows);
        (levelMasteryScore1, levelMasteryScore2, levelMasteryScore3) = file.StarScores;
        gemSpawnChance.Clear();
        gemSpawnChance.AddRange(file.Weights);
        (floor, top, obj, down, collect) = (file.Floors, file.OverTiles, file.Pieces, file.UnderTiles, file.Collectables);
        (chuansong, Portals) = (file.PortalCodes, file.Portals);
    }

    private void LoadYuliu(int iLev, LevelFile level)
    {
        const string Folder = "CandyList";
        var (path, text) = GameManage.Instance.isEditor && ReadWorkingFile(Folder, iLev) is { Text: not null } working
            ? working
            : ReadShippedFile(Folder, iLev);
        YuliuObj = level.ParseCandyList(path, text);
        YuliuObjBool = new bool[level.Height, level.Width];
    }
}
