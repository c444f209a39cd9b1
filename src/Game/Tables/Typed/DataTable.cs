namespace Sugarsail.Game;

/// <summary>
/// A tab-separated table, its rows keyed by their first cell. The first line names the columns; optional
/// "note", "default" and "type" lines follow it.
/// </summary>
public sealed class DataTable : Dictionary<string, SingleData>
{
    public string m_tableName = "";

    /// <summary>The column names, in file order.</summary>
    public readonly List<string> TableKeys = [];

    /// <summary>The row keys, in file order.</summary>
    public readonly List<string> TableIDs = [];

    public Dictionary<string, string> m_noteValue = [];
    public Dictionary<string, string> m_defaultValue = [];
    public readonly Dictionary<string, FieldType> m_tableTypes = [];
    public readonly Dictionary<string, string> m_tableEnumTypes = [];
    public readonly Dictionary<string, DataFieldAssetType> m_fieldAssetTypes = [];

    public static DataTable Analysis(string text) => new DataTableParser().Parse(text);

    public void AddData(SingleData row)
    {
        if (TableKeys.Count == 0 || !row.TryGetValue(TableKeys[0], out string? key))
            throw new InvalidDataException("Add SingleData fail! The dataTable dont have MainKey!");
        Add(key, row);
        TableIDs.Add(key);
    }
}

/// <summary>Rows by key, with no header.</summary>
public sealed class ConfigTable : Dictionary<string, SingleData>;
