using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

internal static unsafe class TextureMemory
{
    private const int NoName = -1;

    /// <summary>
    /// Disposes a texture and gives its memory back now. MonoGame alone would keep it for two more frames, and so through the
    /// very moment when a new scene's pages need the room.
    /// </summary>
    public static void Free(Texture texture)
    {
        int name = NameOf(texture);
        NameOf(texture) = NoName;
        texture.Dispose();
        ((delegate* unmanaged<int, int*, void>)Sdl.SDL_GL_GetProcAddress("glDeleteTextures"))(1, &name);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int NameOf(Texture texture);
}
