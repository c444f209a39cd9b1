/*
 * Appends text to a StringBuilder as a quoted JSON string, choosing for each UTF-16 unit between a
 * short escape, a four-digit hex escape and the character itself.
 */
using System.Globalization;
using System.Text;

namespace Sugarsail.Game;

/// <summary>JSON strings as record files spell them. No encoder of System.Text.Json writes these exact bytes.</summary>
internal static class JsonText
{
    /// <summary>
    /// Runs parallel to ShortEscapes: a newline, at index 4, takes the letter n from index 4 there.
    /// </summary>
    private const string ShortEscaped = "\"\\\b\f\n\r\t";
    private const string ShortEscapes = "\"\\bfnrt";

    public static StringBuilder AppendJsonString(this StringBuilder json, string text, bool asciiOnly = true)
    {
        json.Append('"');
        foreach (char c in text)
        {
            int escape = ShortEscaped.IndexOf(c);
            if (escape >= 0)
                json.Append('\\').Append(ShortEscapes[escape]);
            else if (c < ' ' || (asciiOnly && c > '~'))
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else
                json.Append(c);
        }
        return json.Append('"');
    }
}
