/*
 * Serves typed tables by name from a dictionary obtained from Stage.State, calling Load on a miss.
 * Callers share one DataTable per name until CleanCache, after which GetData parses a new one.
 */
namespace Sugarsail.Game;

/// <summary>The typed tables by resource path, each parsed on first use.</summary>
public static class DataManager
{
    private static Cache s_dataCache => Stage.State<Cache>();

    public static DataTable GetData(string name)
    {
        if (!s_dataCache.TryGetValue(name, out var table))
            s_dataCache[name] = table = Load(name);
        return table;
    }

    public static void CleanCache() => s_dataCache.Clear();

    private static DataTable Load(string name)
    {
        try
        {
            string text = ResourceManager.ReadTextFile(name);
            if (text == "")
                throw new InvalidDataException($"Dont Find ->{name}<-");
            var table = DataTable.Analysis(text);
            // The parser isn't told the name. Rows reach it through their table when they report a
            // missing value, so setting it after parsing is early enough.
            table.m_tableName = name;
            return table;
        }
        catch (Exception e) when (e is InvalidDataException or FileNotFoundException)
        {
            throw new InvalidDataException($"GetData Exception ->{name}<- : {e}", e);
        }
    }

    private sealed class Cache : Dictionary<string, DataTable>;
}
