using System.Text.Json;

namespace Brimholt.Playtest;

/// <summary>How every verb ends: one line of JSON, and an exit code.</summary>
internal static class Outcome
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static int Report(object figures, bool succeeded)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, Format));
        return succeeded ? 0 : 1;
    }
}
