/*
 * Sends each event with three groups of parameters: the caller's, the shared ones in
 * AllEventParameters and those of the current run. LogEvent writes them to the log, passes them to
 * Analytics and leaves a breadcrumb with the crash reporter. OnStarted sets up the player's
 * identity, so events logged before it lack the player id.
 */
using System.Globalization;

/// <summary>Records the game's events, each with what is known of the player and the world.</summary>
public sealed class AnalyticsManager : PersistentSingleton<AnalyticsManager>
{
    /// <summary>
    /// Keyed by parameter name, so setting one again replaces it instead of sending it twice.
    /// </summary>
    public static readonly Dictionary<string, EventParameter> AllEventParameters = [];

    static AnalyticsManager() => ProcessState.OnReset(AllEventParameters.Clear);

    public static void LogEvent(string eventName, params List<EventParameter> eventParameters)
    {
        List<EventParameter> all = [.. eventParameters, .. AllEventParameters.Values, .. RunParameters()];
        Log.Info($"Logging event {eventName}\n{string.Join('\n', all)}");
        Analytics.LogEvent(
            eventName,
            all.Select(parameter => KeyValuePair.Create(parameter.parameterName, parameter.Value))
        );
        CrashReporter.LeaveBreadcrumb(eventName);
    }

    protected override void OnStarted()
    {
        if (Analytics.FindProblem() is { } problem)
        {
            // The return comes before any identity is set, so the shared parameters get no player
            // id.
            Log.Error($"Analytics could not start: {problem}.");
            return;
        }
        var player = SaveManager.GetPlayerID();
        CrashReporter.ReportUncaughtAsFatal();
        CrashReporter.UserId = player;
        AllEventParameters[ParameterKeys.PlayerID] = new(ParameterKeys.PlayerID, player);
        Analytics.SetUserProperty(UserPropKeys.PlayerID, player);
        Analytics.SetUserProperty(
            UserPropKeys.TimeStartedPlaying,
            SaveManager.GetTimeStartedPlaying().ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>
    /// Empty outside a game, where there is no run to describe. The cast to long drops the
    /// fraction, 12.9 becoming 12.
    /// </summary>
    private static EventParameter[] RunParameters() =>
        TheGame.Existing is { } game
            ?
            [
                new(ParameterKeys.TimeSpentPlayingRun, (long)game.TimeSpentPlayingRun),
                new(ParameterKeys.TimeSinceStartedRun, TheGame.TimeSinceStartedRun()),
                new(ParameterKeys.RunCount, SaveManager.GetRunCount()),
                new(ParameterKeys.WorldBiomeType, $"{GenerationManager.Existing?.BiomeType}"),
                new(ParameterKeys.WorldGenType, $"{GenerationManager.Existing?.GenType}"),
            ]
            : [];
}
