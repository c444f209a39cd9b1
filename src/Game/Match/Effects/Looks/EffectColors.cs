namespace Sugarsail.Game;

public static class EffectColors
{
    /// <summary>The six candy colours, in the order of their types.</summary>
    public static Color[] Rainbow { get; } =
    [
        Color.Hex(0xff3d63), Color.Hex(0xffd426), Color.Hex(0x35b0ff), Color.Hex(0x62e03a), Color.Hex(0xc455ff), Color.Hex(0xff9028),
    ];

    public static Color Gold => Color.Hex(0xffd65a);

    public static Color Honey => Color.Hex(0xffb81e);

    public static Color Cream => Color.Hex(0xfff3d9);

    public static Color Biscuit => Color.Hex(0xf2bd6b);

    public static Color Cocoa => Color.Hex(0x8f5230);

    public static Color Pink => Color.Hex(0xff9cd2);

    public static Color Jam => Color.Hex(0xff4580);

    public static Color Frost => Color.Hex(0xa8e6ff);

    public static Color Steel => Color.Hex(0xc3cfe0);

    public static Color Leaf => Color.Hex(0x6fd83c);

    public static Color Magic => Color.Hex(0x9a7cff);

    /// <summary>The colour of a piece's effects; gold for the colour ball and for whatever else has none.</summary>
    public static Color Of(int candyType) => candyType >= 0 && candyType < Rainbow.Length ? Rainbow[candyType] : Gold;
}
