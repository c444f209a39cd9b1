namespace Sugarsail.Engine;

/// <summary>A colour with components from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>A colour from its 0xRRGGBB form.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>How light it looks in grey, from 0 to 1: the weights of sRGB's primaries, taken on the stored values.</summary>
    public float Luma => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };
}
