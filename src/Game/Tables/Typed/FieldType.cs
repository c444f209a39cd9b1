namespace Sugarsail.Game;

/// <summary>The kind of a <see cref="SingleField"/> or of a typed column. Record files store these numbers: never reorder.</summary>
public enum FieldType
{
    String,
    Bool,
    Int,
    Float,
    Vector2,
    Vector3,
    Color,
    Enum,
    StringArray,
    IntArray,
    FloatArray,
    BoolArray,
    Vector2Array,
    Vector3Array,
}

/// <summary>What the cells of a typed column refer to.</summary>
public enum DataFieldAssetType
{
    Data,
    LocalizedLanguage,
    Prefab,
    TableKey,
    Texture,
}
