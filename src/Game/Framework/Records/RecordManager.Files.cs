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
        var cache = s_RecordCache;
        cache.Saves++;
        if (cache.Depth > 0)
        {
            // Held back until the outermost batch ends; reads in the meantime see the new table.
            cache.Held.TryAdd(record, isDamaged);
            cache[record] = new Entry(table, isDamaged);
            return;
        }

        cache.Remove(record);
        string path = PathOf(record);

        // After a failure the record is read back from its file. Otherwise that would only parse what was just written.
        if (ResourceIOTool.WriteStringByFile(path, RecordTable.Serialize(table), isDamaged ? () => KeepDamaged(path) : null))
            cache[record] = new Entry(table, IsDamaged: false);
    }

    /// <summary>
    /// Saves all that <paramref name="changes"/> writes to one record in a single replacement of its file, so that a game that
    /// ends at any moment has either all of it or none. Each record that it touches is written once, when it returns.
    /// </summary>
    public static void Together(Action changes)
    {
        var cache = s_RecordCache;
        cache.Depth++;
        try
        {
            changes();
        }
        finally
        {
            if (--cache.Depth == 0)
                WriteHeld(cache);
        }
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

    private static void WriteHeld(Cache cache)
    {
        foreach (var (record, wasDamaged) in cache.Held)
        {
            var table = cache[record].Table;
            cache[record] = new Entry(table, wasDamaged);
            SaveData(record, table);
        }
        cache.Held.Clear();
    }

    private readonly record struct Entry(RecordTable Table, bool IsDamaged);

    private sealed class Cache : Dictionary<string, Entry>
    {
        public int Saves { get; set; }

        /// <summary>How many batches of <see cref="Together"/> are open.</summary>
        public int Depth { get; set; }

        /// <summary>The records saved in the open batch, with whether each file was damaged before it.</summary>
        public Dictionary<string, bool> Held { get; } = [];
    }
}
