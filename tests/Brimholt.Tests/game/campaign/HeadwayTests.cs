/*
 * Replays short histories of mood and colony size to check when a colony counts as stalled. Each
 * history is fed to Headway in half-day notes, and only the answer to the last note is compared.
 */
namespace Brimholt.Tests;

public sealed class HeadwayTests
{
    /// <summary>Each step holds from the end of the one before until its day, looked at every half day.</summary>
    public static TheoryData<string, (float Until, float Mood, int Colonists)[], bool> Histories =>
        new()
        {
            { "nothing changes", [(10, 40, 1)], true },
            { "not yet ten days", [(9.5f, 40, 1)], false },
            { "a better mood", [(5, 40, 1), (15, 45, 1)], false },
            { "ten days after it", [(5, 40, 1), (15.5f, 45, 1)], true },
            { "a newcomer who lowers the mood", [(5, 40, 1), (15, 30, 2)], false },
            { "back up to the best mood", [(3, 40, 1), (6, 20, 1), (10, 40, 1)], true },
            { "a rise too small to show", [(3, 40.2f, 1), (10, 40.4f, 1)], true },
        };

    [Theory]
    [MemberData(nameof(Histories))]
    public void AColonyHasStalledWhenNeitherItsBestMoodNorItsSizeRoseForTenDays(
        string history,
        (float Until, float Mood, int Colonists)[] steps,
        bool stalled
    )
    {
        var headway = new Headway(spanDays: 10);
        // The day runs on across the steps and each end is included, so the next step starts half
        // a day later. A mood of 45 that follows a step ending on day 5 is first noted on 5.5: day
        // 15 is then 9.5 days on and not stalled, day 15.5 is ten days on and stalled.
        var day = 0f;
        var seen = false;
        foreach (var (until, mood, colonists) in steps)
        {
            for (; day <= until; day += 0.5f)
                seen = headway.Note(day, mood, colonists);
        }

        Assert.True(seen == stalled, history);
    }
}
