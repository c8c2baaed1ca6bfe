/*
 * Throw fixes each particle's starting velocity and the time; Draw then works out place, spin and
 * opacity from the age alone, so no particle is updated between frames. Before the first Throw the
 * age is infinite, and the burst counts as over.
 */
namespace Brimholt.Engine;

/// <summary>A handful of sprites thrown from a point. Lengths are in the units of whoever draws it, y up.</summary>
public sealed class Burst
{
    public Sprite? Sprite;

    /// <summary>Dealt out to the particles in turn.</summary>
    public List<Color> Colors = [Color.White];
    public int Count = 6;

    /// <summary>Seconds.</summary>
    public float Lifetime = 0.6f;
    public float Size = 0.2f;
    public float Speed = 2;
    public float Gravity = 6;

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public float Direction = 90;
    public float Spread = 120;

    private Vector2[] _velocities = [];
    private double _thrownAt = double.NegativeInfinity;

    public bool IsOver => Age >= Lifetime;

    private float Age => (float)(Time.Elapsed - _thrownAt);

    public void Throw(Quaternion facing)
    {
        _thrownAt = Time.Elapsed;
        _velocities = new Vector2[Count];
        for (var i = 0; i < Count; i++)
        {
            // Halving makes Spread the whole angle: 90 with 120 gives 30 to 150 degrees.
            var turn = facing * Rotations.AboutZ(Direction + Rng.Range(-Spread, Spread) / 2);
            _velocities[i] = turn.Rotate(Vector3.UnitX).XY() * Speed * Rng.Range(0.5f, 1f);
        }
    }

    internal void Draw(DrawList list, Matrix3x2 toScreen, Color tint)
    {
        if (Sprite is null || IsOver)
            return;
        // Opaque for the first two thirds of Lifetime, then falling evenly to 0.
        var (age, opacity) = (Age, Maths.Clamp01(3 * (1 - Age / Lifetime)));
        // Size is the width; the height follows from the sprite's proportions.
        var shape = DrawList.Onto(Rect.FromCenter(Vector2.Zero, Sprite.Size * (Size / Sprite.Size.X)));
        for (var i = 0; i < _velocities.Length; i++)
        {
            // Gravity pulls down the caller's y axis, whichever way the burst was facing.
            var place = _velocities[i] * age - Vector2.UnitY * (Gravity * age * age / 2);
            var spin = Matrix3x2.CreateRotation(i + age * (i % 2 == 0 ? 4 : -4));
            list.Sprite(
                Sprite,
                shape * spin * Matrix3x2.CreateTranslation(place) * toScreen,
                Colors[i % Colors.Count].WithAlpha(opacity) * tint
            );
        }
    }
}
