/// <summary>The names of the parameters of analytics events.</summary>
public static class ParameterKeys
{
    public const string ReviewRating = "review_rating";
    public const string ColonistCount = "colonist_count";
    public const string SkillType = "skill_type";
    public const string SkillLevel = "skill_level";
    public const string TutorialType = "tutorial_type";
    public const string MoodModType = "mood_mod_type";
    public const string ComfortModType = "comfort_mod_type";
    public const string FarmCount = "farm_count";
    public const string BedCount = "bed_count";
    public const string MostGrownFarmPercent = "most_grown_farm_percent";
    public const string FurnitureName = "furniture_name";
    public const string Tier = "tier";
    public const string Size = "size";
    /// <summary>
    /// UserPropKeys spells out the same "player_id" on its own, so a rename here has to be repeated
    /// there for the two to go on matching.
    /// </summary>
    public const string PlayerID = "player_id";
    public const string TimeSpentPlayingRun = "time_spent_playing_run";
    public const string TimeSinceStartedRun = "time_since_started_run";
    /// <summary>
    /// Refers to the player property, so the event parameter and the property share one spelling,
    /// "run_count", and a change in UserPropKeys reaches both.
    /// </summary>
    public const string RunCount = UserPropKeys.RunCount;
    public const string WorldGenType = "world_gen_type";
    public const string WorldBiomeType = "world_biome_type";
}
