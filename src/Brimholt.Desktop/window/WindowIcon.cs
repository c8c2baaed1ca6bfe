using SkiaSharp;
using Svg.Skia;

namespace Brimholt.Desktop;

/// <summary>Makes a drawing the window's icon.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Set(nint window, Sprite sprite)
    {
        using var svg = new SKSvg();
        if (svg.Load(sprite.FilePath) is not { } picture)
            return;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);

        var surface = Sdl.SDL_CreateRGBSurfaceFrom(
            bitmap.GetPixels(),
            Side,
            Side,
            32,
            bitmap.RowBytes,
            0xff,
            0xff00,
            0xff0000,
            0xff000000
        );
        Sdl.SDL_SetWindowIcon(window, surface);
        Sdl.SDL_FreeSurface(surface);
    }
}
