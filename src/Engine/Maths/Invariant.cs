using System.Globalization;

namespace Sugarsail.Engine;

/// <summary>Numbers to and from text, the same under every system culture.</summary>
public static class Invariant
{
    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryParseInt(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static long ParseLong(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static string Text<T>(T number, string? format = null) where T : IFormattable =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
