/// <summary>What a room's open floor is worth in mood.</summary>
public static class SpaceMood
{
    public const float MinMood = -1;
    public const float MaxMood = 7;

    /// <summary>Cells.</summary>
    public const float MaxSpace = 16;

    public static float GetMoodFromRoom(Room room) => Maths.Lerp(MinMood, MaxMood, room.Space / MaxSpace);
}
