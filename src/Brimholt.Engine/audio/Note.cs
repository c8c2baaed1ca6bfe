namespace Brimholt.Engine;

/// <param name="Attack">Seconds to full loudness.</param>
/// <param name="Decay">How fast a held note dies away, per second.</param>
/// <param name="Release">Seconds that it rings on after its end.</param>
/// <param name="Brightness">The strength of its overtones.</param>
internal sealed record Timbre(float Level, float Attack, float Decay, float Release, float Brightness);

/// <summary>One synthesised tone, timed in seconds.</summary>
internal readonly record struct Note(Timbre Timbre, double Start, double Length, double Hertz)
{
    public double End => Start + Length + Timbre.Release;

    public float SampleAt(double time)
    {
        var age = (float)(time - Start);
        var edge = Maths.Clamp01(age / Timbre.Attack) * Maths.Clamp01((float)(End - time) / Timbre.Release);
        var fade = MathF.Exp(-Timbre.Decay * age);
        var (sin, cos) = MathF.SinCos((float)((time - Start) * Hertz % 1) * MathF.Tau);
        var overtones = 2 * sin * cos + 0.4f * sin * (3 - 4 * sin * sin);
        return Timbre.Level * edge * edge * fade * (sin + Timbre.Brightness * fade * overtones);
    }
}
