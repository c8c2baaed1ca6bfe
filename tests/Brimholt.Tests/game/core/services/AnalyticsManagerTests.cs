/*
 * Checks what the game writes to its analytics file, one JSON object to a line, and how it works
 * out the age of a run. Both tests restart the game first, so the values have passed through a
 * save.
 */
using System.Text.Json.Nodes;

namespace Brimholt.Tests;

public sealed class AnalyticsManagerTests
{
    [Fact]
    public void EventsCarryTheirOwnParametersAndThenTheRuns()
    {
        using var game = new GameRun();
        game.Restart();
        // Reported as 59: the fraction is cut off, not rounded.
        TheGame.Get().TimeSpentPlayingRun = 59.9f;

        AnalyticsManager.LogEvent(EventKeys.Review, new EventParameter(ParameterKeys.ReviewRating, 4));

        var events = File.ReadLines(Path.Combine(game.DataFolder, Analytics.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => line["event"] is not null)
            .ToList();
        Assert.Equal(
            ["start_new_game", "load_world", "load_world", "review"],
            events.Select(line => (string)line["event"]!).Where(name => name != EventKeys.CompleteTutorial)
        );
        // Joined in file order, so this also proves that the event's own parameter comes before
        // the shared ones.
        Assert.Equal(
            $"review_rating=4 player_id={SaveManager.GetPlayerID()} time_spent_playing_run=59 time_since_started_run=0 run_count=1 world_biome_type=Spring world_gen_type=Classic",
            string.Join(' ', events[^1]["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}"))
        );
    }

    /// <summary>The file's time of a world's making is any whole number that a hand puts there.</summary>
    [Theory]
    [InlineData(long.MinValue, long.MaxValue)]
    [InlineData(long.MaxValue, 1893499200 - long.MaxValue)] // the run's clock starts on 1 January 2030 at noon
    public void TheTimeSinceTheRunBeganStopsAtTheEndsOfItsRange(long made, long since)
    {
        // Subtracting long.MinValue from the present would overflow, so the answer stops at
        // long.MaxValue. With long.MaxValue the difference still fits into a long and must come
        // out exact.
        using var game = new GameRun();
        game.Restart(() =>
            SaveFiles.Replace(game.WorldPath(), "\"_worldCreateTime\":[^,}]+", $"\"_worldCreateTime\":{made}")
        );

        Assert.Equal(made, GenerationManager.Instance.WorldCreateTime);
        Assert.Equal(since, TheGame.TimeSinceStartedRun());
    }
}
