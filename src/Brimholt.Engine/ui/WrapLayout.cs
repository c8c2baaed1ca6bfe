/*
 * Places children left to right in rows; Measure and Arrange share Flow, so both passes break rows
 * by the same rule, and children are measured first because Flow reads their Desired sizes.
 */
namespace Brimholt.Engine;

/// <summary>Rows that break where the width runs out.</summary>
public sealed class WrapLayout : LayoutGroup
{
    /// <summary>Keeps rounding from breaking a row that was measured to fit exactly.</summary>
    private const float Slack = 0.01f;

    internal override Vector2 Measure(List<Element> children, Vector2 available)
    {
        foreach (var child in children)
            child.Measure(available);
        return Flow(children, new(Vector2.Zero, available), place: false);
    }

    internal override void Arrange(List<Element> children, Rect room) => Flow(children, room, place: true);

    private Vector2 Flow(List<Element> children, Rect room, bool place)
    {
        var (at, extent) = (Vector2.Zero, Vector2.Zero);
        foreach (var child in children)
        {
            if (child.Floating)
                continue;
            // A child at the start of a row stays there however wide it is. With a Gap of 10 and
            // room for 100, widths 60 and 40 need 110, so the second child wraps.
            if (at.X > 0 && at.X + child.Desired.X > room.Width + Slack)
                at = new(0, extent.Y + Gap);
            if (place)
                child.Arrange(new(room.Min + at, child.Desired));
            extent = Vector2.Max(extent, at + child.Desired);
            at.X += child.Desired.X + Gap;
        }
        return extent;
    }
}
