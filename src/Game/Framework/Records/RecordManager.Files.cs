namespace Sugarsail.Game;

public static partial class RecordManager
{
    public const string c_directoryName = "Record";
    public const string c_expandName = "json";

    /// <summary>Goes up whenever a record may have changed, so that a view can tell when to read them again.</summary>
    public static int SaveCount => s_RecordCache.Saves;

    private static Cache s_RecordCache => Stage.State<Cache>();

    private static string Folder => $"{App.Files.DataFolder}/{c_directoryName}";

    /// <summary>The record, from the cache or its file. A missing, damaged or unreadable file gives an empty one.</summary>
    public static RecordTable GetData(string record) => Load(record).Table;

    /// <summary>Replaces the record's file with the table. A damaged file is first kept beside it under another name.</summary>
    public static void SaveData(string record, RecordTable table)
    {
        bool isDamaged = Load(record).IsDamaged;
        s_RecordCache.Remove(record);
        s_RecordCache.Saves++;
        string path = PathOf(record);

        // After a failure the record is read back from its file. Otherwise that would only parse what was just written.
        if (ResourceIOTool.WriteStringByFile(path, RecordTable.Serialize(table), isDamaged ? () => KeepDamaged(path) : null))
            s_RecordCache[record] = new Entry(table, IsDamaged: false);
    }

    public static void CleanCache() => s_RecordCache.Clear();

    /// <summary>Deletes everything in the record folder.</summary>
    public static void CleanAllRecord()
    {
        CleanCache();
        s_RecordCache.Saves++;
        App.Files.DeleteFolder(Folder);
        App.Files.CreateFolder(Folder);
    }

    private static string PathOf(string record) => $"{Folder}/{record}.{c_expandName}";

    private static Entry Load(string record)
    {
        if (s_RecordCache.TryGetValue(record, out var entry))
            return entry;

        string path = PathOf(record);
        string? text = App.Files.Exists(path) ? ResourceIOTool.TryReadStringByFile(path) : "";
        var table = text switch
        {
            null => null,
            "" => [],
            _ => RecordTable.TryAnalysis(text),
        };
        return s_RecordCache[record] = new Entry(table ?? [], IsDamaged: table is null);
    }

    private static void KeepDamaged(string path)
    {
        if (!App.Files.Exists(path))
            return;
        string keptPath = path + ".damaged";
        for (int copy = 2; App.Files.Exists(keptPath); copy++)
            keptPath = $"{path}.damaged{copy}";
        App.Files.Move(path, keptPath);
        Logger.Warning($"The record {path} could not be read and was kept as {keptPath}");
    }

    private readonly record struct Entry(RecordTable Table, bool IsDamaged);

    private sealed class Cache : Dictionary<string, Entry>
    {
        public int Saves { get; set; }
    }
}
