using System.Text;
using System.Text.Json;

namespace Sugarsail.Game;

/// <summary>One record in memory: typed values by key, in the order in which the keys were first added.</summary>
public sealed class RecordTable : OrderedDictionary<string, SingleField>
{
    private const int UsualMemberLength = 90;

    /// <summary>Parses a record file's text; anything but a JSON object gives an empty record.</summary>
    public static RecordTable Analysis(string text) => TryAnalysis(text) ?? [];

    /// <summary>Parses a record file's text, leaving out malformed members; null when it is not a JSON object.</summary>
    public static RecordTable? TryAnalysis(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            RecordTable table = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String && SingleField.FromJson(member.Value.GetString()!) is { } field)
                    table[member.Name] = field;
            }
            return table;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The file text: one ASCII-only JSON object whose values are strings that hold each field's own JSON.</summary>
    public static string Serialize(RecordTable table)
    {
        var json = new StringBuilder("{", table.Count * UsualMemberLength);
        foreach (var (key, field) in table)
        {
            if (json.Length > 1)
                json.Append(',');
            json.AppendJsonString(key).Append(':').Append(field.QuotedJson);
        }
        return json.Append('}').ToString();
    }

    public SingleField GetRecord(string key) => Find(key) ?? throw new KeyNotFoundException("RecordTable Not Find " + key);

    public string GetRecord(string key, string defaultValue) => Find(key)?.GetString() ?? defaultValue;

    public int GetRecord(string key, int defaultValue) => Find(key)?.GetInt() ?? defaultValue;

    public bool GetRecord(string key, bool defaultValue) => Find(key)?.GetBool() ?? defaultValue;

    public float GetRecord(string key, float defaultValue) => Find(key)?.GetFloat() ?? defaultValue;

    public Vector2 GetRecord(string key, Vector2 defaultValue) => Find(key)?.GetVector2() ?? defaultValue;

    public Vector3 GetRecord(string key, Vector3 defaultValue) => Find(key)?.GetVector3() ?? defaultValue;

    public Color GetRecord(string key, Color defaultValue) => Find(key)?.GetColor() ?? defaultValue;

    public void SetRecord(string key, string value) => this[key] = new SingleField(value);

    public void SetRecord(string key, int value) => this[key] = new SingleField(value);

    public void SetRecord(string key, bool value) => this[key] = new SingleField(value);

    public void SetRecord(string key, float value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Vector2 value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Vector3 value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Color value) => this[key] = new SingleField(value);

    public void SetEnumRecord(string key, Enum value) => SetRecord(key, value.ToString());

    private SingleField? Find(string key) => TryGetValue(key, out var field) ? field : null;
}
