using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Events as lines of JSON in the data folder. Nothing leaves the machine.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Why events cannot be kept; null when they can.</summary>
    public static string? FindProblem() =>
        Directory.Exists(App.DataFolder) ? null : "the data folder is missing";

    public static void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Write(
            new
            {
                time = Time.Now,
                @event = name,
                parameters = parameters.DistinctBy(pair => pair.Key).ToDictionary(),
            }
        );

    public static void SetUserProperty(string name, string value) =>
        Write(
            new
            {
                time = Time.Now,
                user_property = name,
                value,
            }
        );

    private static void Write(object line) => LocalJournal.Append(FileName, JsonSerializer.Serialize(line));
}
