namespace Sugarsail.Desktop;

/// <summary>A baked picture's texels, cut out of its atlas page, for code that looks at pictures rather than draws them.</summary>
/// <param name="Rgba">Premultiplied, row by row from the top.</param>
public sealed record SpritePixels(byte[] Rgba, int Width, int Height)
{
    public const int BytesPerPixel = PageReader.BytesPerPixel;

    /// <param name="level">The mip level: 0 for every texel, 1 for a quarter as many, and so on.</param>
    public static SpritePixels Read(ContentPack content, Sprite sprite, int level = 0)
    {
        using var page = new PageReader(content.PageFiles[sprite.Page]);
        var levelPixels = new byte[page.Width * page.Height * BytesPerPixel];
        (int pageWidth, int pageHeight) = (0, 0);
        for (int passed = 0; passed <= level; passed++)
        {
            (pageWidth, pageHeight) = (Math.Max(1, page.Width >> passed), Math.Max(1, page.Height >> passed));
            page.Read(levelPixels.AsSpan(0, pageWidth * pageHeight * BytesPerPixel));
        }

        Vector2 size = new(pageWidth, pageHeight);
        (int left, int top) = ((int)MathF.Round(sprite.UvMin.X * size.X), (int)MathF.Round(sprite.UvMin.Y * size.Y));
        (int width, int height) = ((int)MathF.Round(sprite.UvMax.X * size.X) - left, (int)MathF.Round(sprite.UvMax.Y * size.Y) - top);
        int rowBytes = width * BytesPerPixel;
        var rgba = new byte[height * rowBytes];
        for (int y = 0; y < height; y++)
            levelPixels.AsSpan(((top + y) * pageWidth + left) * BytesPerPixel, rowBytes).CopyTo(rgba.AsSpan(y * rowBytes));

        return new SpritePixels(rgba, width, height);
    }
}
