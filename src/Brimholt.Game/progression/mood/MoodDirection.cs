/// <summary>The way a mood is drifting.</summary>
public enum MoodDirection
{
    None = 0,
    Up = 1,
    Down = 2,
}

public static class MoodDirections
{
    /// <summary>
    /// None needs exact equality; even the smallest gap counts as Up or Down.
    /// </summary>
    public static MoodDirection Between(float current, float target) =>
        target == current ? MoodDirection.None
        : target > current ? MoodDirection.Up
        : MoodDirection.Down;
}
