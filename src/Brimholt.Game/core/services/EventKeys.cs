/// <summary>The names of analytics events. Those that end in N are formats.</summary>
public static class EventKeys
{
    /// <summary>
    /// This text is the event's recorded name, so changing it starts a separate event in the
    /// collected data.
    /// </summary>
    public const string Review = "review";
    /// <summary>
    /// Shares its stem with UnlockColonistN, but is a complete name and takes no value.
    /// </summary>
    public const string UnlockColonist = "unlock_colonist";
    public const string LevelRecord = "level_record";
    public const string CompleteTutorial = "complete_tutorial";
    public const string PressFactoryMood = "press_facotrory_mood";
    public const string ChangeTasks = "change_tasks";
    public const string TrackWish = "track_wish";
    public const string TrackComfortMod = "track_comfort_mod";
    public const string ExhaustColonist = "exhaust_colonist";
    public const string UpgradeFurniture = "upgrade_furniture";
    public const string StarveColonist = "starve_colonist";
    public const string PlaceFarms = "place_farms";
    public const string PlaceQuickRoom = "place_quick_room";
    public const string PlaceWalls = "place_walls";
    public const string LoadWorld = "load_world";
    public const string StartNewGame = "start_new_game";
    /// <summary>
    /// Needs one value through string.Format before logging: 3 gives unlock_colonist_3.
    /// </summary>
    public const string UnlockColonistN = "unlock_colonist_{0}";
    /// <summary>
    /// Takes two values in this order: mining and 5 give new_mining_level_5.
    /// </summary>
    public const string BreakLevelRecordN = "new_{0}_level_{1}";
}
