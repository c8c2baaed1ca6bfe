/// <summary>Asks for a number of open cells.</summary>
public sealed class SpaceFurnitureGoal : FurnitureGoal
{
    [Above(0)]
    public int MaxSpace = 1;

    public override int GetMoodFromRoom(Room room) => MoodAt(room.Space / MaxSpace);
}
