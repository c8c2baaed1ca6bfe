/*
 * Lines children up along one axis in two passes. Fixed children are counted first, then those
 * that grow split what is left equally. Arrange repeats the sum with the real room and relies on
 * the Desired sizes that Measure left behind, so it must come second. Floating children are
 * skipped throughout, as Element measures and places them itself.
 */
namespace Brimholt.Engine;

/// <summary>A row or a column.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool Vertical;

    /// <summary>Across the line, for children that do not say.</summary>
    public Align Across;

    private int Axis => Vertical ? 1 : 0;

    internal override Vector2 Measure(List<Element> children, Vector2 available)
    {
        // Starting at minus one gap cancels the gap added for the first child: two children of 40
        // with a gap of 10 take 90.
        var (taken, growers) = (-Gap, 0);
        foreach (var child in children)
        {
            if (child.Floating)
                continue;
            taken += Gap + (child.Grow ? 0 : child.Measure(available)[Axis]);
            growers += child.Grow ? 1 : 0;
        }

        // With 300 available, a gap of 10, one child of 40 and two growers, 60 is taken and each
        // grower is measured with 120. The lower bound of 1 avoids dividing by zero.
        var share = available.WithElement(Axis, MathF.Max(0, available[Axis] - taken) / Math.Max(growers, 1));
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Floating)
                continue;
            taken += child.Grow ? child.Measure(share)[Axis] : 0;
            size = Vector2.Max(size, child.Desired);
        }
        // Without children, taken is still minus the gap, hence the floor at zero.
        return size.WithElement(Axis, MathF.Max(taken, 0));
    }

    internal override void Arrange(List<Element> children, Rect room)
    {
        var (spare, growers) = (room.Size[Axis] + Gap, 0);
        foreach (var child in children)
        {
            if (child.Floating)
                continue;
            spare -= Gap + (child.Grow ? 0 : child.Desired[Axis]);
            growers += child.Grow ? 1 : 0;
        }

        var at = room.Min;
        foreach (var child in children)
        {
            if (child.Floating)
                continue;
            // When fixed children overrun the room, growers get no length and the line runs past
            // the end.
            var length = child.Grow ? MathF.Max(0, spare) / growers : child.Desired[Axis];
            child.Arrange(
                new(at, room.Size.WithElement(Axis, length)),
                Vertical ? Across : Align.Stretch,
                Vertical ? Align.Stretch : Across
            );
            at[Axis] += length + Gap;
        }
    }
}
