namespace Brimholt.Engine;

/// <summary>Prepares and mixes sounds. They outlast scenes, and a piece of music fades out the one before.</summary>
public static class Audio
{
    private static readonly List<Sound> Prepared = [];
    private static readonly List<Sound> Sounding = [];

    static Audio() =>
        ProcessState.OnReset(() =>
        {
            Prepared.Clear();
            Sounding.Clear();
            GlobalVolume = MusicVolume = ListenerVolume = 1;
        });

    public static float GlobalVolume { get; set; } = 1;
    public static float MusicVolume { get; set; } = 1;

    /// <summary>Applies on top of <see cref="GlobalVolume"/>, so that setting it cannot undo a mute.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <returns>The id for <see cref="Get"/>.</returns>
    public static int PrepareMusic(AudioClip clip, float fadeIn, float fadeOut)
    {
        Prepared.Add(new Sound(clip, SoundChannel.Music) { FadeIn = fadeIn, FadeOut = fadeOut });
        return Prepared.Count - 1;
    }

    public static Sound Get(int id) => Prepared[id];

    /// <summary>Fills the host's next buffer, in mono at <see cref="AudioClip.SampleRate"/>.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        Sounding.RemoveAll(static sound => sound.IsSpent);
        foreach (var sound in Sounding)
            sound.MixInto(output);
    }

    internal static float VolumeOf(SoundChannel channel) =>
        ListenerVolume * GlobalVolume * (channel == SoundChannel.Music ? MusicVolume : 1);

    internal static void Begin(Sound sound)
    {
        Sounding.RemoveAll(other => other == sound || !other.IsPlaying);
        if (sound.Channel == SoundChannel.Music)
            Sounding
                .FindAll(static other => other.Channel == SoundChannel.Music)
                .ForEach(static other => other.Stop());
        Sounding.Add(sound);
    }
}
