using System.Globalization;

namespace Sugarsail.Engine;

/// <summary>Numbers to and from text, the same under every system culture.</summary>
public static class Invariant
{
    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryParseInt(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static long ParseLong(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Reads a number that may have a fraction, such as "500.5" or "-3e2"; infinity and NaN don't count.</summary>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static string Text<T>(T number, string? format = null) where T : IFormattable =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
