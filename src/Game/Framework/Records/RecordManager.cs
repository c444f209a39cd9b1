/*
 * Typed access to single values in the named records. Getters look the key up in the table that
 * GetData returns, and fall back to the caller's default only when the key is absent. Each save
 * changes one field of that table and passes the whole table to SaveData, so outside Together
 * every call rewrites the complete file.
 */
namespace Sugarsail.Game;

/// <summary>
/// All that the game remembers: named records of typed values, one JSON file each. A save has reached the disk when it
/// returns; one that fails is logged and leaves the record as it was.
/// </summary>
public static partial class RecordManager
{
    public static string GetStringRecord(string record, string key, string defaultValue) =>
        GetData(record).GetRecord(key, defaultValue);

    public static int GetIntRecord(string record, string key, int defaultValue) =>
        Read(record, key, defaultValue, static field => field.GetInt());

    public static bool GetBoolRecord(string record, string key, bool defaultValue) =>
        Read(record, key, defaultValue, static field => field.GetBool());

    public static float GetFloatRecord(string record, string key, float defaultValue) =>
        Read(record, key, defaultValue, static field => field.GetFloat());

    public static Vector2 GetVector2Record(string record, string key, Vector2 defaultValue) =>
        GetData(record).GetRecord(key, defaultValue);

    public static Vector3 GetVector3Record(string record, string key, Vector3 defaultValue) =>
        GetData(record).GetRecord(key, defaultValue);

    public static Color GetColorRecord(string record, string key, Color defaultValue) =>
        GetData(record).GetRecord(key, defaultValue);

    /// <summary>
    /// Overload resolution prefers these typed forms to the generic one, which itself ends here
    /// with its serialized text. A long is not widened to float, because the generic form fits it
    /// exactly; it is stored as text.
    /// </summary>
    public static void SaveRecord(string record, string key, string value) => Save(record, key, new SingleField(value));

    public static void SaveRecord(string record, string key, int value) => Save(record, key, new SingleField(value));

    public static void SaveRecord(string record, string key, bool value) => Save(record, key, new SingleField(value));

    public static void SaveRecord(string record, string key, float value) => Save(record, key, new SingleField(value));

    public static void SaveRecord(string record, string key, Vector2 value) => Save(record, key, new SingleField(value));

    public static void SaveRecord(string record, string key, Vector3 value) => Save(record, key, new SingleField(value));

    public static void SaveRecord(string record, string key, Color value) => Save(record, key, new SingleField(value));

    /// <summary>Stores any other value as the text that <see cref="Serializer"/> writes for it.</summary>
    public static void SaveRecord<T>(string record, string key, T value) => SaveRecord(record, key, Serializer.Serialize(value));

    /// <summary>
    /// The file stays, holding an empty object.
    /// </summary>
    public static void CleanRecord(string record) => SaveData(record, []);

    /// <exception cref="FormatException">The key holds another kind of value.</exception>
    private static T Read<T>(string record, string key, T defaultValue, Func<SingleField, T> parse)
    {
        try
        {
            // A key that is present but does not parse throws instead of giving the default.
            return GetData(record).TryGetValue(key, out var field) ? parse(field) : defaultValue;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // Both kinds of parse failure reach the caller as one exception type, which names the
            // file and the key.
            throw new FormatException($"{PathOf(record)}: the value of \"{key}\" is no {typeof(T).Name}", e);
        }
    }

    private static void Save(string record, string key, SingleField field)
    {
        // This is the cached table itself, so readers see the change at once. Outside a batch,
        // SaveData drops it from the cache before writing, so after a failed write the next read
        // comes from the file and the change is gone.
        var table = GetData(record);
        // An existing key keeps its position in the file, and a new one goes to the end.
        table[key] = field;
        SaveData(record, table);
    }
}
