/// <summary>Asks for a number of open cells.</summary>
public sealed class SpaceFurnitureGoal : FurnitureGoal
{
    public int MaxSpace = 1;

    public override int GetMoodFromRoom(Room room) => MoodAt(room.Space / MaxSpace);
}
