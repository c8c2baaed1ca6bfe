/// <summary>Asks for a number of decorations of one tier.</summary>
public sealed class DecorationFurnitureGoal : FurnitureGoal
{
    public int DecorationTier;

    [Above(0)]
    public int DecorationAmount = 1;

    public override int GetMoodFromRoom(Room room) =>
        MoodAt(room.GetDecorationsOfTier(DecorationTier) / DecorationAmount);
}
