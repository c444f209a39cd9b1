namespace Sugarsail.Desktop;

internal static class WindowIcon
{
    private const string ResourcePath = "App/icon";
    private const int Bytes = PageReader.BytesPerPixel;

    /// <summary>Icons are small, so the second mip level is plenty.</summary>
    private const int Shrink = 2;

    /// <summary>Cuts the icon out of its atlas page, in the straight alpha that window systems expect.</summary>
    public static (byte[] Rgba, int Side) Load(ContentPack content)
    {
        Sprite icon = content.FindSprite(ResourcePath) ?? throw new LaunchException($"The picture {ResourcePath} is missing.");
        using var page = new PageReader(content.PageFiles[icon.Page]);

        // The first level, which is read past, is four times the size of the second.
        var source = new byte[page.Width * page.Height * Bytes / (Shrink * Shrink)];
        for (int part = 0; part <= Shrink * Shrink; part++)
            page.Read(source);
        var size = new Vector2(page.Width, page.Height) / Shrink;
        Vector2 corner = Vector2.Round(icon.UvMin * size);
        int side = (int)((icon.UvMax.X - icon.UvMin.X) * size.X);

        var rgba = new byte[side * side * Bytes];
        for (int y = 0; y < side; y++)
        {
            int first = ((int)corner.Y + y) * (int)size.X + (int)corner.X;
            source.AsSpan(first * Bytes, side * Bytes).CopyTo(rgba.AsSpan(y * side * Bytes));
        }

        for (int i = 0; i < rgba.Length; i++)
        {
            byte alpha = rgba[i | (Bytes - 1)];
            if (i % Bytes != Bytes - 1 && alpha > 0)
                rgba[i] = (byte)Math.Min(rgba[i] * byte.MaxValue / alpha, byte.MaxValue);
        }

        return (rgba, side);
    }
}
