/*
 * Plays a clip against the frame clock while the mixer pulls its samples. Play sets the start and
 * end times and registers with Audio, whose Mix calls MixInto for each buffer until IsSpent lets
 * it drop the sound.
 */
namespace Brimholt.Engine;

public enum SoundChannel
{
    Music,
    Effects,
    Interface,
}

/// <summary>A clip prepared for playing. It keeps frame time, so it runs its course with no sound device too.</summary>
public sealed class Sound(AudioClip clip, SoundChannel channel)
{
    private double _startedAt;
    private double _endsAt;
    private long _cursor;
    private float _gain;

    public SoundChannel Channel => channel;
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>In seconds, as is <see cref="FadeOut"/>.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; }

    public bool IsPlaying => Time.Real < _endsAt;

    /// <summary>
    /// After a stop the sound stays until a buffer has brought its gain to 0, or the clip has run
    /// out.
    /// </summary>
    internal bool IsSpent => !IsPlaying && (_gain == 0 || _cursor >= Samples);

    private long Samples => (long)(clip.Length * AudioClip.SampleRate) + 1;

    public void Play()
    {
        (_startedAt, _cursor) = (Time.Real, 0);
        _endsAt = Loop ? double.PositiveInfinity : Time.Real + clip.Length;
        _gain = FadeIn > 0 ? 0 : Volume * Audio.VolumeOf(channel);
        Audio.Begin(this);
    }

    /// <summary>
    /// The minimum keeps a second call from prolonging the fade: with a FadeOut of 2, stops at 10
    /// and 11 both end at 12.
    /// </summary>
    public void Stop() => _endsAt = Math.Min(_endsAt, Time.Real + FadeOut);

    internal void MixInto(Span<float> output)
    {
        Span<float> own = stackalloc float[output.Length];
        if (Loop && _cursor >= Samples)
            _cursor = 0;
        clip.Render(own, _cursor);
        _cursor += own.Length;

        var gain =
            Volume
            * Audio.VolumeOf(channel)
            * Ramp(Time.Real - _startedAt, FadeIn)
            * Ramp(_endsAt - Time.Real, FadeOut);
        // A step in loudness would click.
        for (var i = 0; i < own.Length; i++)
            output[i] += own[i] * float.Lerp(_gain, gain, (float)i / own.Length);
        _gain = gain;
    }

    /// <summary>
    /// A span of 0 gives 1 from the start and never divides.
    /// </summary>
    private static float Ramp(double seconds, float span) =>
        seconds < 0 ? 0
        : seconds >= span ? 1
        : (float)(seconds / span);
}
