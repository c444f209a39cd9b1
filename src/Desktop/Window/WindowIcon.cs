namespace Sugarsail.Desktop;

internal static class WindowIcon
{
    private const string ResourcePath = "App/icon";
    private const int Bytes = SpritePixels.BytesPerPixel;

    /// <summary>Icons are small, so the second mip level is plenty.</summary>
    private const int MipLevel = 1;

    /// <summary>Cuts the icon out of its atlas page, in the straight alpha that window systems expect.</summary>
    public static (byte[] Rgba, int Side) Load(ContentPack content)
    {
        Sprite icon = content.FindSprite(ResourcePath) ?? throw new LaunchException($"The picture {ResourcePath} is missing.");
        (byte[] rgba, int side, _) = SpritePixels.Read(content, icon, MipLevel);
        for (int i = 0; i < rgba.Length; i++)
        {
            byte alpha = rgba[i | (Bytes - 1)];
            if (i % Bytes != Bytes - 1 && alpha > 0)
                rgba[i] = (byte)Math.Min(rgba[i] * byte.MaxValue / alpha, byte.MaxValue);
        }

        return (rgba, side);
    }
}
