using System.Reflection;
using System.Runtime.InteropServices;

namespace Sugarsail.Desktop;

/// <summary>The few things that the window needs from MonoGame's own SDL, and that MonoGame doesn't pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Without a display SDL falls back on a driver that shows nothing, and the game would run unseen.</summary>
    public static void RequireDisplay()
    {
        // Trying Wayland where there is none has its library print an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint("SDL_VIDEODRIVER", "x11");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (SDL_Init(Video) != 0 || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
    }

    /// <summary>Native code does not see a variable set through <see cref="Environment"/>.</summary>
    public static void UseDisplay(string display) => SDL_setenv("DISPLAY", display, overwrite: 1);

    /// <summary>The main monitor without its task bar, in pixels.</summary>
    public static Vector2 UsableArea()
    {
        Xna.Rectangle area;
        return SDL_GetDisplayUsableBounds(0, &area) == 0 ? new Vector2(area.Width, area.Height) : Screen.ReferenceSize;
    }

    public static void SetIcon(nint window, ReadOnlySpan<byte> rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            nint surface = SDL_CreateRGBSurfaceFrom(pixels, width, height, 32, width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>Sleeps until an event comes, and leaves it in the queue.</summary>
    public static void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_GL_GetProcAddress(string name);

    [LibraryImport(Library)]
    public static partial void SDL_EnableScreenSaver();

    [LibraryImport(Library)]
    public static partial void SDL_DisableScreenSaver();

    [LibraryImport(Library)]
    private static partial int SDL_Init(uint parts);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_setenv(string name, string value, int overwrite);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, void* rectangle);

    [LibraryImport(Library)]
    private static partial int SDL_WaitEventTimeout(Event* next, int milliseconds);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        byte* pixels, int width, int height, int bits, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }

    /// <summary>The fields of the SDL_Event union that the window reads; which are valid depends on <see cref="Type"/>.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        public const byte LeftButton = 1;
        public const int EscapeKey = 27;

        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange Change;
        [FieldOffset(13)] public byte Repeat;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int Key;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }
}
