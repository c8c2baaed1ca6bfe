/// <summary>The settings of mood and of the colony's growth.</summary>
public sealed class MoodConfig : Asset
{
    public float BaseMood = 40;
    public List<MoodModData> StartingMoodMods = [];

    /// <summary>The average moods at which the second, third and later colonists can be invited.</summary>
    [AtLeast(0)]
    public List<float> PopulationTargets = [];
}
