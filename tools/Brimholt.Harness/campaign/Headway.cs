namespace Brimholt.Harness;

/// <summary>
/// Tells a colony that has stopped getting anywhere: neither its best mood nor its number of colonists has risen for a
/// span of game days. The mood is read as the display shows it, so a rise too small to see is none.
/// </summary>
public sealed class Headway(float spanDays)
{
    public int BestMood { get; private set; } = int.MinValue;
    public int MostColonists { get; private set; } = int.MinValue;

    /// <summary>The game day of the last rise.</summary>
    public float LastRise { get; private set; }

    /// <returns>Whether the colony has stalled.</returns>
    public bool Note(float day, float mood, int colonists)
    {
        var shown = (int)MathF.Round(mood, MidpointRounding.AwayFromZero);
        if (shown > BestMood || colonists > MostColonists)
        {
            (BestMood, MostColonists) = (Math.Max(shown, BestMood), Math.Max(colonists, MostColonists));
            LastRise = day;
        }
        return day - LastRise >= spanDays;
    }
}
