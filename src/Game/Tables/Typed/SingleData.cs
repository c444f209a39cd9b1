namespace Sugarsail.Game;

/// <summary>One row of a <see cref="DataTable"/>: its non-empty cells by column name.</summary>
public sealed class SingleData(DataTable table, string key) : Dictionary<string, string>
{
    public readonly DataTable data = table;
    public readonly string m_SingleDataKey = key;

    /// <summary>The cell, or else the column's default; null when that is one of the words for "nothing".</summary>
    public string? GetString(string column)
    {
        if (TryGetValue(column, out string? text) || data.m_defaultValue.TryGetValue(column, out text))
            return text is "" or "Null" or "null" or "NULL" or "nu11" or "none" or "nil" ? null : text;

        string row = $"singleDataName : ->{m_SingleDataKey}<-";
        var cause = new KeyNotFoundException(
            $"Don't Exist Value or DefaultValue by ->{column}<- TableName is : ->{data.m_tableName}<- {row}");
        throw new KeyNotFoundException(
            $"SingleData GetString Error TableName is :->{data.m_tableName}<- key->{column}<-  {row} \n{cause}", cause);
    }
}
