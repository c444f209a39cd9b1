namespace Sugarsail.Game;

/// <summary>The colours of the interface. The pictures take the same ones from <c>content/_defs.svg</c>.</summary>
public static class Palette
{
    /// <summary>Text on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x7A3D16);

    /// <summary>Small print on cream.</summary>
    public static readonly Color Caramel = Color.Hex(0x94582A);

    public static readonly Color Cream = Color.Hex(0xFFFAEC);
    public static readonly Color Berry = Color.Hex(0xE8367A);
    public static readonly Color Green = Color.Hex(0x3FB524);
    public static readonly Color Gold = Color.Hex(0xFFD83D);
    public static readonly Color Blue = Color.Hex(0x2590EA);
    public static readonly Color Purple = Color.Hex(0xB13DF2);
    public static readonly Color Orange = Color.Hex(0xFF8A24);

    /// <summary>Green text on cream.</summary>
    public static readonly Color Leaf = Color.Hex(0x25851A);

    /// <summary>Rays, glows and sparkles.</summary>
    public static readonly Color Sunlight = Color.Hex(0xFFE680);

    /// <summary>Dims the scene behind a window.</summary>
    public static readonly Color Backdrop = Color.Hex(0x1A0F33, 0.72f);

    /// <summary>The dark shade of a hue, which outlines white text on it.</summary>
    public static Color Outline(Hue hue) => Color.Hex(hue switch
    {
        Hue.Green => 0x15630F,
        Hue.Gold => 0x94520A,
        Hue.Berry => 0x7D1240,
        Hue.Blue => 0x0C3D8A,
        _ => 0x5C524E,
    });
}
