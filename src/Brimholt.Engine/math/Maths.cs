namespace Brimholt.Engine;

/// <summary>The scalar routines that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it tolerates crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary><paramref name="t"/> is held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// For a count that play adds to, and a total of counts: it stops at the end of its range where a plain sum
    /// would go round to the other, so that play never carries a count to where the save's reader refuses it.
    /// </summary>
    /// <param name="max">Where the game's own arithmetic on the count would break, when that is before int's end.</param>
    public static int AddSaturating(int value, int change, int max = int.MaxValue) =>
        Math.Min(int.CreateSaturating((long)value + change), max);
}
