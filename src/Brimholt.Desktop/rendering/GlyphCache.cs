/*
 * Hands out pictures of letters from the atlas, painting one when its shape is new or its page was
 * emptied. Get splits the pen's place into a whole pixel and a phase; the phase is part of the key
 * and is painted into the picture, so the quad itself can start on a whole pixel. The pictures are
 * white, and take their colour from the tint they are drawn with.
 */
using SkiaSharp;

namespace Brimholt.Desktop;

/// <summary>Rasterises white letters, and the rims that outline them, at their size in pixels.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>Letters are placed to this fraction of a pixel, which keeps small text evenly spaced.</summary>
    private const int Phases = 3;
    private const float RimWidth = 0.24f;
    private const float LargestSize = 512;

    private readonly Dictionary<Shape, (Atlas.Region Region, Vector2 Offset)> _glyphs = [];

    /// <returns>The letter's picture and its place, on whole pixels of the screen.</returns>
    public (Atlas.Region Region, Rect Area) Get(Font font, char letter, float size, Vector2 pen, bool rim)
    {
        var left = MathF.Floor(pen.X);
        // Rounding lets near sizes share a picture: 12.3 uses that of 12.5. A pen at 10.5 gives
        // left 10 and phase 1, a third of a pixel.
        var shape = new Shape(
            font,
            letter,
            MathF.Round(Math.Min(size, LargestSize) * 2) / 2,
            (int)((pen.X - left) * Phases),
            rim
        );
        if (!_glyphs.TryGetValue(shape, out var glyph) || !atlas.Hold(glyph.Region))
            _glyphs[shape] = glyph = Rasterise(shape);
        return (
            glyph.Region,
            new Rect(new Vector2(left, MathF.Round(pen.Y)) + glyph.Offset, glyph.Region.Area.Size)
        );
    }

    private (Atlas.Region, Vector2) Rasterise(Shape shape)
    {
        using var font = new SKFont(shape.Font.Typeface, shape.Size)
        {
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = shape.Rim ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = shape.Rim ? shape.Size * RimWidth : 0,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var text = shape.Letter.ToString();
        font.MeasureText(text, out var ink, paint);
        // Leaves room for the phase, which shifts the letter by up to two thirds of a pixel.
        ink.Inflate(2, 2);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var x = (float)shape.Phase / Phases - box.Left;
        var region = atlas.Add(
            box.Width,
            box.Height,
            canvas => canvas.DrawText(text, x, -box.Top, SKTextAlign.Left, font, paint)
        );
        // The phase is left out of the offset, since the pixels already hold it.
        return (region, new Vector2(box.Left, box.Top));
    }

    private readonly record struct Shape(Font Font, char Letter, float Size, int Phase, bool Rim);
}
