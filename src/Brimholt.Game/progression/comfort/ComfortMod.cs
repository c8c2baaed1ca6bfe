/// <summary>One component of a piece of furniture's comfort, and when its panel lists it.</summary>
public record struct ComfortMod
{
    [Saved]
    public ComfortModType Type;

    /// <summary>
    /// May lie above Max. The struct doesn't cap it; Furniture.GetTotalMoodValue does so when it
    /// adds the components up.
    /// </summary>
    [Saved]
    public float Value;

    /// <summary>
    /// Furniture grants a sharing bonus only if this has letters, so a default struct, where it is
    /// null, stands for no bonus.
    /// </summary>
    [Saved]
    public string DisplayName;

    /// <summary>The most that counts towards the mood.</summary>
    [Saved]
    public float Max;

    [Saved]
    public bool DisplayMax;

    [Saved]
    public bool DisplayIndoors;

    [Saved]
    public bool DisplayOutdoors;

    [Saved]
    public bool HideIfZero;

    public ComfortMod(
        ComfortModType type,
        float value,
        string displayName,
        float max,
        bool displayMax = false,
        bool displayIndoors = false,
        bool displayOutdoors = false,
        bool hideIfZero = false
    )
    {
        (Type, Value, DisplayName, Max) = (type, value, displayName, max);
        (DisplayMax, DisplayIndoors, DisplayOutdoors, HideIfZero) = (
            displayMax,
            displayIndoors,
            displayOutdoors,
            hideIfZero
        );
    }

    /// <summary>
    /// Also holds for a component whose cap is 0: indoor shelter has 0 of 0 and is maxed, outdoor
    /// shelter has -3 of 0 and is not.
    /// </summary>
    public readonly bool IsMaxed() => Value >= Max;

    public readonly MoodMod ToMoodMod(MoodModGroup moodModGroup, Furniture? furniture) =>
        new(DisplayName, moodModGroup, Value, furniture, Type, Max);
}
