/// <summary>Plays the intro and then the background songs in shuffled rounds, and holds the sound switch.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    private const string BackgroundFolder = "Audio/Music/Background";
    private const string SoundOnKey = "SOUND_ON";
    private const float MusicVolume = 0.5f;
    private const float EffectVolume = 0.7f;

    /// <summary>
    /// Handles returned by Audio.PrepareMusic, not clips. OnStarted fills the list and each new
    /// round is drawn from it.
    /// </summary>
    private readonly List<int> backgroundMusicIDs = [];
    private List<int> songQueue = [];
    private Sound? playingSong;

    public AudioClip? IntroSong;
    public AudioClip? ClickAudioClip;

    public bool SoundEnabled
    {
        // A null from the save counts as on, so sound plays until a value is stored.
        get => SaveManager.LoadUserValue<bool?>(SoundOnKey) ?? true;
        set
        {
            SaveManager.SaveUserValue(SoundOnKey, value);
            UpdateVolume();
        }
    }

    public List<int> SongQueue
    {
        // An empty queue is refilled and stored on reading, so a new round begins as soon as the
        // last one has run out.
        get => songQueue.Count > 0 ? songQueue : songQueue = newQueue();
        set => songQueue = value;
    }

    public static void Click() => Existing?.PlaySFX(Existing.ClickAudioClip);

    public void UpdateVolume() => Audio.GlobalVolume = SoundEnabled ? 1 : 0;

    public void PlaySong(int audioID) => (playingSong = Audio.Get(audioID)).Play();

    public void PlaySFX(AudioClip? clip)
    {
        if (clip is not null)
            new Sound(clip, SoundChannel.Interface) { Volume = EffectVolume }.Play();
    }

    protected override void OnStarted()
    {
        Audio.MusicVolume = MusicVolume;
        UpdateVolume();
        foreach (var song in Content.LoadAll<AudioClip>($"{TheData.load_folder}/{BackgroundFolder}"))
            backgroundMusicIDs.Add(Audio.PrepareMusic(song, fadeIn: 3, fadeOut: 1));
        if (IntroSong is not null)
            PlaySong(Audio.PrepareMusic(IntroSong, fadeIn: 1, fadeOut: 1));
    }

    protected override void OnFrame()
    {
        // The playing test comes first, so the queue isn't touched during a song, the intro
        // included. With no background songs even the refilled queue is empty, and the method
        // returns here.
        if (playingSong is { IsPlaying: true } || SongQueue is not [var next, ..])
            return;
        // The SongQueue getter has just stored the list that next came from, so this removes that
        // same entry.
        songQueue.RemoveAt(0);
        PlaySong(next);
    }

    private List<int> newQueue() =>
        [.. backgroundMusicIDs.OrderBy(_ => Rng.Range(0, backgroundMusicIDs.Count))];
}
