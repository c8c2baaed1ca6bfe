using System.Runtime.InteropServices;

namespace Brimholt.Desktop;

/// <summary>The few calls into the window library's own copy of SDL that it does not offer itself.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint InitVideo = 0x20;

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            static (name, _, paths) =>
                name == Library ? NativeLibrary.Load(FileName, typeof(Xna.Game).Assembly, paths) : 0
        );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event sdlEvent);

    public enum EventType
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    /// <summary>
    /// Starts SDL's video ahead of the window library, which then shares it, so that a missing display is known before
    /// anything is written.
    /// </summary>
    /// <returns>Whether there is a display to open a window on.</returns>
    public static bool OpenVideo()
    {
        // The drivers that find no display may say why on the standard error. Where none finds one, the game says so
        // in its own words.
        using var drivers = new HeldErrors();
        _ = SDL_InitSubSystem(InitVideo);
        // With no display SDL does not fail: it picks a driver that shows nothing.
        var found =
            Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");
        drivers.Release(passOn: found);
        return found;
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [DllImport(Library)]
    public static extern void SDL_AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library)]
    public static extern void SDL_DelEventWatch(EventWatch watch, nint userData);

    [DllImport(Library)]
    public static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library)]
    public static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    public static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [DllImport(Library)]
    public static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    private static extern int SDL_InitSubSystem(uint flags);

    [DllImport(Library)]
    private static extern nint SDL_GetCurrentVideoDriver();

    // csharpier-ignore
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(12)] public int MouseDevice;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public Vector2Int MousePosition;
        [FieldOffset(32)] public float WheelNotches;
        [FieldOffset(16)] public long FingerId;
        [FieldOffset(24)] public Vector2 FingerPosition;
    }
}
