/// <summary>The keys of the user profile.</summary>
public static class SaveKeys
{
    /// <summary>
    /// The stored text differs from the constant's name; changing the text would leave values
    /// already saved under it unread.
    /// </summary>
    public const string COMPLETED_ONE_TIME_TUTORIALS = "COMPLETED_TUTORIALS";
    public const string SOUND_ON = "SOUND_ON";
    public const string SAVE_VERSION = "SAVE_VERSION";
    public const string ID = "ID";
    public const string TimeStartedPlaying = "time_started_playing";
    public const string AUTO_GAME_OBJECTS = "AUTO_GAME_OBJECTS";
    /// <summary>
    /// Takes its text from the analytics property, so a change there moves the profile key too.
    /// </summary>
    public const string RunCount = UserPropKeys.RunCount;

    public static class WORLD
    {
        public const string CURRENT_SEED = "WORLD.CURRENT_SEED";
    }
}
