/*
 * Turns vector drawings into atlas pictures, by sprite, duotone and size step. Get works out the
 * scale on the screen, rounds it to a step and looks for that picture; failing that it rasterises
 * one, or falls back on the latest when the frame's time is spent. A picture found here still has
 * to be held, as the atlas may have emptied its page. Parsed drawings are kept, so a new size does
 * not load the file again.
 */
using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Brimholt.Desktop;

/// <summary>Rasterises each drawing when first seen, at about the size that it has on the screen.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    /// <summary>
    /// Neighbouring steps differ by a factor of about 1.19, the fourth root of 2.
    /// </summary>
    private const float StepsPerOctave = 4;
    private const float LongestSide = 1536;

    private readonly Dictionary<Sprite, SKSvg> _drawings = [];
    private readonly Dictionary<(Sprite, Duotone?, int Step), Atlas.Region> _regions = [];
    private readonly Dictionary<(Sprite, Duotone?), Atlas.Region> _latest = [];
    private TimeSpan _timeLeft;

    /// <param name="budget">Once rasterising has taken this long, a sprite makes do with a size it already has.</param>
    public void BeginFrame(TimeSpan budget) => _timeLeft = budget;

    public Atlas.Region Get(in DrawCommand command)
    {
        var (sprite, duotone) = (command.Sprite!, command.Duotone);
        var scale = ScaleOf(command);
        // Rounds up, so that pictures are shrunk rather than enlarged: a scale of 1.5 gives 2.34,
        // hence step 3 and a picture at 1.68. Taking off 0.01 keeps a scale just over a step, such
        // as 1.001, from going to the next.
        var step = (int)
            MathF.Ceiling(MathF.Log2(Math.Clamp(scale ?? 1, 1 / 64f, 64)) * StepsPerOctave - 0.01f);
        if (
            scale is not null
            && _regions.TryGetValue((sprite, duotone, step), out var region)
            && atlas.Hold(region)
        )
            return region;
        if (
            (scale is null || _timeLeft <= TimeSpan.Zero)
            && _latest.TryGetValue((sprite, duotone), out region)
            && atlas.Hold(region)
        )
            return region;

        // Reached even with no time left if no picture of the sprite can be held, so the budget
        // may be overrun but the sprite is drawn.
        var start = Stopwatch.GetTimestamp();
        region = Rasterise(sprite, duotone, MathF.Pow(2, step / StepsPerOctave));
        _timeLeft -= Stopwatch.GetElapsedTime(start);
        return _latest[(sprite, duotone)] = _regions[(sprite, duotone, step)] = region;
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
    }

    /// <returns>Pixels to a unit of the drawing, or null for the middle of a sliced sprite, which any size serves.</returns>
    private static float? ScaleOf(in DrawCommand command)
    {
        var (matrix, source) = (command.ToScreen, command.Source);
        var onScreen = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        // The matrix carries the unit square to the screen, so its rows are as long as the quad's
        // sides in pixels. If 64 pixels show half of a drawing 64 units wide, the scale is 2. The
        // lower bound avoids dividing by zero.
        var scale = onScreen / Vector2.Max(Vector2.Abs(source.Size) * command.Sprite!.Size, new(0.001f));
        if (command.Sprite.Slice == Vector4.Zero || source == Rect.Unit)
            return Math.Max(scale.X, scale.Y);
        return IsMargin(source.X, source.XMax) ? scale.X
            : IsMargin(source.Y, source.YMax) ? scale.Y
            : null;

        // True when the span touches one end but not both: 0 to 0.2 is a margin, while 0.2 to 0.8
        // and 0 to 1 are not.
        static bool IsMargin(float from, float to) => from < 0.001f != to > 0.999f;
    }

    private Atlas.Region Rasterise(Sprite sprite, Duotone? duotone, float scale)
    {
        if (!_drawings.TryGetValue(sprite, out var drawing))
            (_drawings[sprite] = drawing = new SKSvg()).Load(sprite.FilePath);

        // Even sides put the cut between a tile's quadrants on a pixel's edge.
        var half = sprite.Size / 2 * Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        // A drawing of 100 by 50 at a scale of 1.19 has halves of 59.5 and 29.75, and becomes 120
        // by 60.
        var (width, height) = (2 * (int)MathF.Ceiling(half.X), 2 * (int)MathF.Ceiling(half.Y));
        return atlas.Add(
            width,
            height,
            canvas =>
            {
                // Without a picture the region stays transparent, and is cached like any other.
                if (drawing.Picture is not { } picture)
                    return;
                using var filter = duotone is { } tones ? Recolouring(tones) : null;
                using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture, paint);
            }
        );
    }

    private static SKColorFilter Recolouring(Duotone tones)
    {
        var (dark, light) = tones;
        float[] matrix =
        [
            .. Row(dark.R, light.R),
            .. Row(dark.G, light.G),
            .. Row(dark.B, light.B),
            0,
            0,
            0,
            1,
            0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);

        // Weighs red, green and blue into one brightness and blends by it: between 0.2 and 0.8, a
        // brightness of 0.5 gives 0.5. Black becomes the dark tone and white the light one.
        static float[] Row(float from, float to) =>
            [0.299f * (to - from), 0.587f * (to - from), 0.114f * (to - from), 0, from];
    }
}
