/// <summary>A modifier that a colonist holds. Two are equal when their modifiers are.</summary>
public record struct ActiveMoodMod
{
    [Saved]
    public MoodMod mod;

    [Saved(Min = 0)]
    public float gameHoursElapsed;

    [Saved(Min = 0)]
    public int stacks;

    public ActiveMoodMod(MoodMod mod) => (this.mod, stacks) = (mod, 1);

    public readonly bool Equals(ActiveMoodMod other) => mod == other.mod;

    public override readonly int GetHashCode() => HashCode.Combine(mod);
}
