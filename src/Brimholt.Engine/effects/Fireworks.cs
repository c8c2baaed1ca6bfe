/*
 * Throws its burst again in the first frame that finds it over, at a new random place held as a
 * share of the area.
 */
namespace Brimholt.Engine;

/// <summary>One <see cref="Engine.Burst"/> after another, each somewhere in its box of the interface.</summary>
public sealed class Fireworks : Graphic
{
    public Burst Burst = new();

    private Vector2 _place;

    protected override void OnFrame()
    {
        if (!Burst.IsOver)
            return;
        _place = new(Rng.Value, Rng.Value);
        Burst.Throw(Quaternion.Identity);
    }

    /// <summary>
    /// Flips y before moving the burst, whose y points up while the screen's points down.
    /// </summary>
    protected internal override void Draw(in Brush brush, Rect area) =>
        Burst.Draw(
            brush.List,
            Matrix3x2.CreateScale(1, -1)
                * Matrix3x2.CreateTranslation(area.Min + _place * area.Size)
                * brush.ToScreen,
            brush.Tint
        );
}
