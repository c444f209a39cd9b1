/*
 * Hands out parsed RecordTable objects by resource name, keeping each in a dictionary obtained
 * from Stage.State until CleanCache empties it.
 */
namespace Sugarsail.Game;

/// <summary>Configuration resources, written like record files, each parsed on first use.</summary>
public static class ConfigManager
{
    private static Cache s_configCache => Stage.State<Cache>();

    public static IReadOnlyDictionary<string, SingleField> GetData(string name)
    {
        if (s_configCache.TryGetValue(name, out var config))
            return config;
        string text = ResourceManager.ReadTextFile(name);
        if (text == "")
            throw new InvalidDataException("ConfigManager GetData not find " + name);
        // Stored only once parsing has succeeded, so a failed read or parse leaves no entry and
        // the next call tries again.
        return s_configCache[name] = RecordTable.Analysis(text);
    }

    public static void CleanCache() => s_configCache.Clear();

    private sealed class Cache : Dictionary<string, RecordTable>;
}
