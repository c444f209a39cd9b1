using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Sugarsail.Game;

public sealed partial class SingleField
{
    private ((FieldType, string?, string?) Of, string? Text) quoted;

    /// <summary>The stored form as a JSON string. It is kept, as every save writes all of a record's thousands of fields.</summary>
    internal string QuotedJson
    {
        get
        {
            var value = (m_type, m_content, m_enumType);
            if (quoted.Text is null || quoted.Of != value)
                quoted = (value, new StringBuilder().AppendJsonString(ToJson()).ToString());
            return quoted.Text;
        }
    }

    /// <summary>The stored form, such as <c>{"m_type":2,"m_content":"5","m_enumType":""}</c>.</summary>
    public string ToJson() => new StringBuilder()
        .Append("{\"m_type\":").Append((int)m_type)
        .Append(",\"m_content\":").AppendJsonString(m_content ?? "", asciiOnly: false)
        .Append(",\"m_enumType\":").AppendJsonString(m_enumType ?? "", asciiOnly: false)
        .Append('}').ToString();

    /// <summary>Reads the stored form; null when the text is malformed or its content is not of the kind it claims.</summary>
    public static SingleField? FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var field = new SingleField();
            if (root.TryGetProperty(nameof(m_type), out var type))
                field.m_type = (FieldType)type.GetInt32();
            if (root.TryGetProperty(nameof(m_content), out var content))
                field.m_content = content.GetString();
            if (root.TryGetProperty(nameof(m_enumType), out var enumType))
                field.m_enumType = enumType.GetString();
            return field.IsOfItsKind() ? field : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private bool IsOfItsKind() => m_type switch
    {
        FieldType.Bool => bool.TryParse(m_content, out _),
        FieldType.Int => int.TryParse(m_content, CultureInfo.InvariantCulture, out _),
        FieldType.Float => float.TryParse(m_content, CultureInfo.InvariantCulture, out _),
        _ => true,
    };
}
