namespace Brimholt.Engine;

/// <summary>Plays one clip at a time, and falls silent with its object.</summary>
public sealed class AudioSource : Component
{
    private Sound? _sound;

    public AudioClip? Clip;
    public bool Loop;

    /// <summary>Lower is more important. The mixer has room for every voice, so none is ever dropped.</summary>
    public int Priority;

    public float Volume
    {
        get;
        set
        {
            field = value;
            _sound?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => _sound is { IsPlaying: true };

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _sound = new Sound(Clip, SoundChannel.Effects) { Volume = Volume, Loop = Loop };
        _sound.Play();
    }

    public void Stop() => _sound?.Stop();

    protected override void OnDisabled() => Stop();
}
