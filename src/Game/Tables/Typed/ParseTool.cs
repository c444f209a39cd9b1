/*
 * Parses stored text into arrays, vectors and colours. Most lists go through ParseItems, which
 * splits with String2StringArray and converts each item; vectors and colours go through
 * ParseComponents.
 */
namespace Sugarsail.Game;

/// <summary>Reads the text forms of typed values: components are joined by "," and list items by "|".</summary>
public static class ParseTool
{
    public static string[] String2StringArray(string? value) =>
        value is null or "" or "null" or "Null" or "NULL" or "None" ? [] : value.Split('|');

    /// <summary>
    /// Splits by itself, so only null or empty text means no items here; a word such as "None" is
    /// passed to ParseInt.
    /// </summary>
    public static int[] String2IntArray(string? value) =>
        string.IsNullOrEmpty(value) ? [] : Array.ConvertAll(value.Split('|'), item => Invariant.ParseInt(item));

    public static float[] String2FloatArray(string? value) => ParseItems(value, item => Invariant.ParseFloat(item));

    public static bool[] String2BoolArray(string? value) => ParseItems(value, bool.Parse);

    public static Vector2[] String2Vector2Array(string? value) => ParseItems(value, String2Vector2);

    public static Vector3[] String2Vector3Array(string? value) => ParseItems(value, String2Vector3);

    public static Vector2 String2Vector2(string? value) => ParseComponents(value, 2, c => new Vector2(c[0], c[1]));

    public static Vector3 String2Vector3(string? value) => ParseComponents(value, 3, c => new Vector3(c[0], c[1], c[2]));

    /// <summary>Red, green, blue and alpha; alpha may be left out and is then 1.</summary>
    public static Color String2Color(string? value) =>
        ParseComponents(value, 4, c => new Color(c[0], c[1], c[2], c.Length > 3 ? c[3] : 1));

    private static T[] ParseItems<T>(string? value, Converter<string, T> parse) =>
        Array.ConvertAll(String2StringArray(value), parse);

    /// <summary>
    /// Pieces beyond atMost are ignored: "1,2,3" read as a Vector2 gives (1, 2). Too few make build
    /// index past the array, and that exception becomes the same FormatException as an unreadable
    /// number. String2Color checks the length first, so "1,0,0" is opaque red.
    /// </summary>
    private static T ParseComponents<T>(string? value, int atMost, Func<float[], T> build)
    {
        try
        {
            return build([.. (value ?? "").Split(',').Take(atMost).Select(piece => Invariant.ParseFloat(piece))]);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
        {
            string kind = typeof(T).Name;
            throw new FormatException($"Parse{kind}: Don't convert value to {kind} value:{value}\n{e}", e);
        }
    }
}
