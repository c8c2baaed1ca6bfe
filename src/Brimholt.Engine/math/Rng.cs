namespace Brimholt.Engine;

/// <summary>
/// The one random generator (SplitMix64). Ours rather than <see cref="Random"/> because its state can be
/// put aside and restored, and because a world's seed must mean the same under every runtime.
/// </summary>
public static class Rng
{
    /// <summary>Any number would do, but another would change what every seed gives, the opening world included.</summary>
    private const ulong Stream = 392;

    public static ulong State { get; set; }

    /// <summary>Uniform, with both 0 and 1 included.</summary>
    public static float Value => (Next() >> 8) / (float)0xFFFFFF;

    public static void Seed(int seed) => State = Stream << 32 | (uint)seed;

    /// <summary>The upper bound is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => (int)(min + (((long)max - min) * (Next() >> 1) >> 31));

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    private static uint Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
