namespace Tamberlyn;

/// <summary>The global settings.</summary>
public sealed class GameData : Asset
{
    /// <summary>Real seconds, at normal speed.</summary>
    [Above(0)]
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
    public float ItemUseDuration = 2;
    public bool SkipTutorials;
    public bool FastWishes;
    public bool LogEvents;
    public bool ShowCrashButton;

    public static GameData Get() => TheData.Get().data;
}
