/*
 * Turns areas in canvas units into pixels and passes them to the draw list, with every colour
 * multiplied by the tint. Canvas derives a new brush for each element it moves or fades, so a
 * change made for one branch never leaks into its siblings. Sprite hands over the full matrix,
 * while Sliced and Fill round opposite corners to whole pixels and draw upright rectangles between
 * them.
 */
namespace Brimholt.Engine;

/// <summary>Draws in canvas units, with the place and tint that the elements above have built up.</summary>
public readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, Color Tint)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    /// <summary>
    /// Matrices apply from left to right: first onto the area, then to the screen.
    /// </summary>
    public void Sprite(Sprite sprite, Rect area, Color color) =>
        List.Sprite(sprite, DrawList.Onto(area) * ToScreen, color * Tint);

    /// <summary>Stretches the middle and keeps the corners, on whole pixels so that the nine parts meet.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color)
    {
        var (near, far) = (
            new Vector2(sprite.Slice.X, sprite.Slice.Y),
            new Vector2(sprite.Slice.Z, sprite.Slice.W)
        );
        var fit = area.Size / (near + far);
        // Shrinks the corners when the area cannot hold both borders. With borders of 10 on each
        // side, an area 15 wide and 40 high fits 0.75 and 2 times, so corners are drawn at 0.75.
        // One factor for both axes keeps their proportions.
        var corner = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        ReadOnlySpan<Vector2> sources =
        [
            Vector2.Zero,
            near / sprite.Size,
            Vector2.One - far / sprite.Size,
            Vector2.One,
        ];
        // Each cut is rounded once and serves the parts on both sides of it, so they can neither
        // overlap nor part.
        ReadOnlySpan<Vector2> edges =
        [
            Snap(area.Min),
            Snap(area.Min + near * corner),
            Snap(area.Max - far * corner),
            Snap(area.Max),
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Skips parts that have no pixels, such as a middle squeezed out by the corners.
                // The target is already in pixels, so ToScreen is not applied again.
                if (Part(edges, column, row) is { Width: > 0, Height: > 0 } target)
                    List.SpritePart(sprite, Part(sources, column, row), DrawList.Onto(target), color * Tint);
            }
        }
    }

    public void Fill(Rect area, Color color) =>
        List.Fill(Rect.FromCorners(Snap(area.Min), Snap(area.Max)), color * Tint);

    public void Text(
        Font font,
        ReadOnlyMemory<char> text,
        Vector2 baseline,
        float size,
        Color color,
        Color outline
    ) =>
        List.Text(
            font,
            text,
            Vector2.Transform(baseline, ToScreen),
            size * Scale,
            color * Tint,
            outline * Tint
        );

    public Vector2 Snap(Vector2 point) => Vector2.Round(Vector2.Transform(point, ToScreen));

    /// <summary>
    /// Spans cut lines column to column + 1 and row to row + 1, so both indices stop at 2 for four
    /// cuts. It serves fractions of the sprite and pixels alike.
    /// </summary>
    private static Rect Part(ReadOnlySpan<Vector2> edges, int column, int row) =>
        new(
            edges[column].X,
            edges[row].Y,
            edges[column + 1].X - edges[column].X,
            edges[row + 1].Y - edges[row].Y
        );
}
