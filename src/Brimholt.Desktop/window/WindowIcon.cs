/*
 * Draws a sprite's SVG file into a square bitmap once, in the constructor; SetOn then wraps those
 * pixels in a short-lived SDL surface to set the icon.
 */
using SkiaSharp;
using Svg.Skia;

namespace Brimholt.Desktop;

/// <summary>A drawing, rasterised to be a window's icon.</summary>
internal sealed class WindowIcon : IDisposable
{
    private const int Side = 128;

    private readonly SKBitmap _bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public WindowIcon(Sprite sprite)
    {
        using var svg = new SKSvg();
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        if (svg.Load(sprite.FilePath) is not { } picture)
            return;
        // One factor for both axes keeps the proportions: a 64 by 32 drawing is scaled by 2, to
        // 128 by 64.
        canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
    }

    public void SetOn(nint window)
    {
        var surface = Sdl.SDL_CreateRGBSurfaceFrom(
            _bitmap.GetPixels(),
            Side,
            Side,
            32,
            _bitmap.RowBytes,
            0xff,
            0xff00,
            0xff0000,
            0xff000000
        );
        Sdl.SDL_SetWindowIcon(window, surface);
        // The surface only borrowed the pixels, so freeing it leaves the bitmap to Dispose.
        Sdl.SDL_FreeSurface(surface);
    }

    public void Dispose() => _bitmap.Dispose();
}
