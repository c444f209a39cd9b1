namespace Sugarsail.Game;

/// <summary>Base of a class that holds one row of a typed table in fields of its own.</summary>
public class DataGenerateBase
{
    public virtual void LoadData(string key)
    {
    }
}

/// <summary>The rows of a typed table as objects; the row class <c>XGenerate</c> belongs to the table "X".</summary>
public static class DataGenerateManager<T> where T : DataGenerateBase, new()
{
    private static Cache Rows => Stage.State<Cache>();

    public static T GetData(string? key)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException($"DataGenerateManager<{typeof(T).Name}> GetData key is Null !");
        if (Rows.TryGetValue(key, out var row))
            return row;
        row = new T();
        row.LoadData(key);
        return Rows[key] = row;
    }

    public static DataTable GetDataTable() => DataManager.GetData(typeof(T).Name.Replace("Generate", ""));

    public static void PreLoad()
    {
        foreach (string key in GetDataTable().TableIDs)
            GetData(key);
    }

    public static Dictionary<string, T> GetAllData()
    {
        CleanCache();
        PreLoad();
        return Rows;
    }

    public static void CleanCache() => Rows.Clear();

    private sealed class Cache : Dictionary<string, T>
    {
        public Cache() => GlobalEvent.AddEvent(MemoryEvent.FreeHeapMemory, _ => Clear());
    }
}
