using System.Globalization;

namespace Sugarsail.Game;

/// <summary>One value held as text, with a tag for its kind. The getters ignore the tag and parse the text as asked.</summary>
public sealed partial class SingleField
{
    public FieldType m_type;
    public string? m_content = "";

    /// <summary>The simple name of the enumeration, for the kind <see cref="FieldType.Enum"/>.</summary>
    public string? m_enumType;

    public SingleField() { }

    /// <summary>A field of any kind; without content it holds the kind's default.</summary>
    public SingleField(FieldType type, string? content, string? enumType = null)
    {
        m_type = type;
        m_content = content;
        m_enumType = enumType;
        if (content is null)
            Reset();
    }

    public SingleField(string? value) : this(FieldType.String, value) { }

    public SingleField(int value) : this(FieldType.Int, value.ToSaveString()) { }

    public SingleField(float value) : this(FieldType.Float, value.ToSaveString()) { }

    public SingleField(bool value) : this(FieldType.Bool, value.ToString()) { }

    public SingleField(Vector2 value) : this(FieldType.Vector2, value.ToSaveString()) { }

    public SingleField(Vector3 value) : this(FieldType.Vector3, value.ToSaveString()) { }

    public SingleField(Color value) : this(FieldType.Color, value.ToSaveString()) { }

    public SingleField(IEnumerable<string> value) : this(FieldType.StringArray, value.ToSaveString()) { }

    public SingleField(Enum value) : this(FieldType.Enum, value.ToString(), value.GetType().Name) { }

    public string? GetString() => m_content;

    public int GetInt() => Invariant.ParseInt(m_content ?? "");

    public float GetFloat() => Invariant.ParseFloat(m_content ?? "");

    public bool GetBool() => bool.Parse(m_content ?? "");

    public Vector2 GetVector2() => ParseTool.String2Vector2(m_content);

    public Vector3 GetVector3() => ParseTool.String2Vector3(m_content);

    public Color GetColor() => ParseTool.String2Color(m_content);

    public string[] GetStringArray() => ParseTool.String2StringArray(m_content);

    public T GetEnum<T>() where T : struct, Enum => Enum.Parse<T>(m_content ?? "");

    public Enum GetEnum()
    {
        if (m_content is null)
            throw new InvalidOperationException("GetEnum Fail Content is null !");
        var type = RequireEnumType();
        try
        {
            return (Enum)Enum.Parse(type, m_content);
        }
        catch (Exception e) when (e is ArgumentException or OverflowException)
        {
            throw new FormatException(
                $"Enum Parse Fail! EnumType is ->{m_enumType}<-  GetEnumType() is ->{type.Name}<- "
                + $"Content is ->{m_content}<-\n{e}", e);
        }
    }

    /// <summary>The enumeration that <see cref="m_enumType"/> names, the game's own first; null when there is none.</summary>
    public Type? GetEnumType() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => !assembly.IsDynamic)
        .Prepend(typeof(SingleField).Assembly)
        .SelectMany(assembly => assembly.GetExportedTypes())
        .FirstOrDefault(type => type.IsEnum && type.Name == m_enumType);

    /// <summary>The value as a person would read it.</summary>
    public string? GetShowString() => m_type switch
    {
        FieldType.Bool => GetBool().ToString(),
        FieldType.Int => GetInt().ToSaveString(),
        FieldType.Float => GetFloat().ToSaveString(),
        FieldType.Vector2 when GetVector2() is var v => Show("F1", v.X, v.Y),
        FieldType.Vector3 when GetVector3() is var v => Show("F1", v.X, v.Y, v.Z),
        FieldType.Color when GetColor() is var c => "RGBA" + Show("F3", c.R, c.G, c.B, c.A),
        FieldType.Enum => GetEnum().ToString(),
        _ => m_content,
    };

    /// <summary>Puts the kind's default in place of the content; texts and lists have none and stay as they are.</summary>
    public void Reset() => m_content = m_type switch
    {
        FieldType.Bool => bool.FalseString,
        FieldType.Int or FieldType.Float => "0",
        FieldType.Vector2 => "0,0",
        FieldType.Vector3 => "0,0,0",
        FieldType.Color => "1,1,1,1",
        FieldType.Enum when string.IsNullOrEmpty(m_enumType) => throw new InvalidOperationException("EnumType is Null! "),
        FieldType.Enum => Enum.GetNames(RequireEnumType())[0],
        _ => m_content,
    };

    private Type RequireEnumType() =>
        GetEnumType() ?? throw new InvalidOperationException($"GetEnum Fail GetEnumType() is null !\u3000->{m_enumType}<-");

    private static string Show(string format, params float[] components) =>
        $"({string.Join(", ", components.Select(component => component.ToString(format, CultureInfo.InvariantCulture)))})";
}
