/// <summary>A family of jobs that the player can switch off for a colonist.</summary>
public enum TaskType
{
    None = 0,
    Farming = 1,
    Building = 2,
    Gathering = 3,
    Cooking = 4,
}
