/*
 * Holds colours as hex strings in red, green, blue order, ready to be put into a text's colour
 * tag; nothing here parses or checks them.
 */
namespace Sugarsail.Game;

/// <summary>Colours for the <c>&lt;color=…&gt;</c> tag of a <see cref="Text"/>.</summary>
public static class HtmlColor
{
    public const string Aqua = "#00FFFF";
    public const string Black = "#000000";
    public const string Blue = "#0000FF";
    public const string Brown = "#A52A2A";
    /// <summary>
    /// The same value as Aqua, so the two can't be separate cases of one switch.
    /// </summary>
    public const string Cyan = "#00FFFF";
    public const string DarkBlue = "#00008B";
    /// <summary>
    /// Half-strength green, 128 of 255; the full 255 is Lime.
    /// </summary>
    public const string Green = "#008000";
    public const string LightGrey = "#D3D3D3";
    public const string Grey = "#808080";
    /// <summary>
    /// Darker than Grey, with 80 of 255 in each channel against 128.
    /// </summary>
    public const string DarkGrey = "#505050";
    public const string LightBlue = "#ADD8E6";
    public const string Lime = "#00FF00";
    public const string Magenta = "#FF00FF";
    public const string Maroon = "#800000";
    public const string Navy = "#000080";
    public const string Olive = "#808000";
    public const string Orange = "#FFA500";
    public const string Purple = "#800080";
    public const string Red = "#FF0000";
    public const string Silver = "#C0C0C0";
    public const string Teal = "#008080";
    public const string White = "#FFFFFF";
    public const string Yellow = "#FFFF00";
}
