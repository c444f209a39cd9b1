/*
 * Formats values as invariant text, so that a decimal point can't be mistaken for the comma
 * between components.
 */
using System.Globalization;

namespace Sugarsail.Game;

/// <summary>Writes the text forms that <see cref="ParseTool"/> reads, the same under every system culture.</summary>
public static class ExpandMethod
{
    public static string ToSaveString(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps seven significant digits: a third is written as "0.3333333".
    /// </summary>
    public static string ToSaveString(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToSaveString(this Vector2 value) => Join(value.X, value.Y);

    public static string ToSaveString(this Vector3 value) => Join(value.X, value.Y, value.Z);

    public static string ToSaveString(this Color value) => Join(value.R, value.G, value.B, value.A);

    /// <summary>
    /// Items aren't escaped, so one that contains "|" reads back as several.
    /// </summary>
    public static string ToSaveString(this IEnumerable<string> items) => string.Join('|', items);

    private static string Join(params float[] components) => string.Join(',', components.Select(ToSaveString));
}
