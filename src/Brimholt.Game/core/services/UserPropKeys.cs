/// <summary>The names of what analytics knows of the player.</summary>
public static class UserPropKeys
{
    public const string PlayerID = "player_id";
    public const string TimeStartedPlaying = "time_started_playing";
    public const string RunCount = "run_count";
}
