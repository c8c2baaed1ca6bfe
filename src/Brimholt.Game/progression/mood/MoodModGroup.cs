/// <summary>What a mood modifier is about. A new modifier replaces the old ones of its group.</summary>
public enum MoodModGroup
{
    /// <summary>Conflicts with nothing.</summary>
    NONE = 0,
    FOOD = 1,
    HUNGER = 2,
    SLEEP = 3,
    BED = 4,
    WORKBENCH = 5,
    DINING_TABLE = 6,
    DRINK = 7,
    FOOD_SCARCITY = 8,
}
