namespace Tamberlyn;

/// <summary>The global settings.</summary>
public sealed class GameData : Asset
{
    /// <summary>Real seconds, at normal speed.</summary>
    // A day must be long against a frame. At 10 seconds, at the fastest speed of 4 and 35 frames a second, a day
    // still spans over 80 frames and a frame under 17 game minutes; a far shorter day makes every rate infinite.
    [AtLeast(10)]
    public float SecondsPerGameDay = 360;
    public List<AudioClip> music_playlist = [];
    public List<ItemSet> GlobalStartingItems = [];
    public MoodConfig MoodConfig = null!;
    public EmotionConfig EmotionConfig = null!;
    public CharacterFXConfig CharacterFXConfig = null!;

    /// <summary>Needs that change for nobody.</summary>
    public List<AttributeData> DisabledAttributes = [];
    public SkillConfig SkillConfig = null!;
    public UIConfig UIConfig = null!;
    public ItemConfig ItemConfig = null!;

    /// <summary>Real seconds.</summary>
    [AtLeast(0)]
    public float ItemUseDuration = 2;
    public bool SkipTutorials;
    public bool FastWishes;
    public bool LogEvents;
    public bool ShowCrashButton;

    public static GameData Get() => TheData.Get().data;
}
