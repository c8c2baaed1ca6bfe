/*
 * Plays clips on audio sources kept by channel name, with one dictionary for effects and another
 * for music. The static calls look up the living instance and do nothing without one. Playing goes
 * through Prepare, which notes the requested volume and finds or creates the source, and then
 * through Play, which sets the clip and starts it. A source's volume is the requested volume times
 * the save record's effect or music level, while the master level sits on the listener. When those
 * levels change, RefreshVolume has to run for existing sources to follow.
 */
namespace Tamberlyn;

/// <summary>Plays effects and music on named channels, one clip to a channel, at the volumes of the save record.</summary>
public sealed class TheAudio : Component
{
    private const int ChannelPriority = 128;
    private const float UsualSfxVolume = 0.8f;
    private const float UsualMusicVolume = 0.4f;
    private const float FaintestHeard = 0.02f;

    private static TheAudio? instance;

    private readonly Dictionary<string, AudioSource> channels_sfx = [];
    private readonly Dictionary<string, AudioSource> channels_music = [];
    /// <summary>
    /// Volumes as requested, before the save's level is applied, so that RefreshVolume can work out
    /// the product afresh.
    /// </summary>
    private readonly Dictionary<string, float> channels_volume = [];

    /// <summary>
    /// Without a save record the levels count as 1, which leaves requested volumes unchanged.
    /// </summary>
    private static float MasterLevel => SaveData.Get()?.master_volume ?? 1;
    private static float SfxLevel => SaveData.Get()?.sfx_volume ?? 1;
    private static float MusicLevel => SaveData.Get()?.music_volume ?? 1;

    public static TheAudio? Get() => instance.IfAlive();

    public static void Music(string channel, AudioClip? audio, float volume = UsualMusicVolume) =>
        Get()?.PlayMusic(channel, audio, volume);

    public static void SFX(string channel, AudioClip? audio, float volume = UsualSfxVolume) =>
        Get()?.PlaySFX(channel, audio, volume);

    public static void Stop(string channel) => Get()?.StopMusic(channel);

    /// <param name="priority">Whether it cuts off what the channel is playing, or gives way.</param>
    public void PlaySFX(string channel, AudioClip? sound, float vol = UsualSfxVolume, bool priority = true)
    {
        // Prepare runs before the priority test, so a first call creates the channel. A sound
        // without priority is dropped while the source is busy, not queued.
        if (Prepare(channels_sfx, channel, sound, vol) is { } source && (priority || !source.IsPlaying))
            Play(source, sound, vol * SfxLevel, loop: false);
    }

    /// <summary>At full volume within <paramref name="range_min"/> of the camera, fading to nothing at <paramref name="range_max"/>.</summary>
    public void PlaySFX3D(
        string channel,
        AudioClip? sound,
        Vector3 pos,
        float vol,
        float range_min,
        float range_max,
        bool priority = true
    )
    {
        // Distance is measured from the game camera, failing that from the main camera, and
        // failing that from this object.
        var listener = TheCamera.Get()?.Transform ?? Camera.Main?.Transform ?? Transform;
        // With a range of 5 to 25, a sound 10 away gives 1 - 5 / 20 = 0.75. range_max must be
        // greater than range_min, as their difference is the divisor.
        var nearness =
            1
            - Maths.Clamp01((Vector3.Distance(listener.Position, pos) - range_min) / (range_max - range_min));
        // A sound too faint to hear returns before PlaySFX, so it can't cut off what the channel
        // is playing.
        if (nearness > FaintestHeard)
            PlaySFX(channel, sound, vol * nearness, priority);
    }

    public void PlayMusic(string channel, AudioClip? music, float vol = UsualMusicVolume, bool loop = true)
    {
        if (Prepare(channels_music, channel, music, vol) is { } source)
            Play(source, music, vol * MusicLevel, loop);
    }

    public void StopMusic(string channel) => GetMusicChannel(channel)?.Stop();

    public bool IsMusicPlaying(string channel) => GetMusicChannel(channel) is { IsPlaying: true };

    public AudioSource? GetChannel(string channel) => channels_sfx.GetValueOrDefault(channel);

    public AudioSource? GetMusicChannel(string channel) => channels_music.GetValueOrDefault(channel);

    public bool DoesChannelExist(string channel) => channels_sfx.ContainsKey(channel);

    public bool DoesMusicChannelExist(string channel) => channels_music.ContainsKey(channel);

    public AudioSource CreateChannel(string channel, int priority = ChannelPriority) =>
        Owner.Add(new SceneObject($"AudioChannel-{channel}")).Add(new AudioSource { Priority = priority });

    public void RefreshVolume()
    {
        // The master level goes on the listener alone; multiplying it into the sources as well
        // would apply it twice.
        Audio.ListenerVolume = MasterLevel;
        foreach (var (channel, source) in channels_sfx)
            source.Volume = SfxLevel * channels_volume.GetValueOrDefault(channel, UsualSfxVolume);
        foreach (var (channel, source) in channels_music)
            source.Volume = MusicLevel * channels_volume.GetValueOrDefault(channel, UsualMusicVolume);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => Audio.ListenerVolume = MasterLevel;

    private static void Play(AudioSource source, AudioClip? clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
    }

    /// <returns>Null when there is nothing to play, or no channel to play it on.</returns>
    private AudioSource? Prepare(
        Dictionary<string, AudioSource> channels,
        string channel,
        AudioClip? clip,
        float volume
    )
    {
        // Returns before anything is recorded or created, so a null clip leaves a playing channel
        // as it was.
        if (string.IsNullOrEmpty(channel) || clip is null)
            return null;
        channels_volume[channel] = volume;
        if (!channels.TryGetValue(channel, out var source))
            channels[channel] = source = CreateChannel(channel);
        return source;
    }
}
