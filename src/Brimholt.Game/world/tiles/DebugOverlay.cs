/// <summary>Shows an info layer's knowledge as coloured squares over the map.</summary>
public sealed class DebugOverlay : Renderer
{
    /// <summary>
    /// Called anew for each draw, so the squares follow the source's present contents and nobody
    /// has to report a change.
    /// </summary>
    private readonly Func<IEnumerable<Mark>> _marks;

    public DebugOverlay(Func<IEnumerable<Mark>> marks) =>
        (_marks, SortingLayer) = (marks, SortingLayer.Overlay);

    /// <param name="Size">In cells.</param>
    public readonly record struct Mark(Vector2Int Cell, Color Color, float Size = 1);

    /// <summary>
    /// Marks may lie anywhere on the map, so the view rectangle cannot rule the overlay out.
    /// </summary>
    protected override bool IsInSight(Rect view) => true;

    protected override void Draw(DrawList list, Camera camera)
    {
        // A mark of size 0.5 at 40 pixels per unit becomes a 20 pixel square around its cell's
        // centre.
        foreach (var (cell, color, size) in _marks())
            list.Fill(
                Rect.FromCenter(camera.WorldToScreen(cell.ToVector3()), new(size * camera.PixelsPerUnit)),
                color
            );
    }
}
