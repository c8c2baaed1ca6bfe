/// <summary>Tells whether it is time to work or to sleep.</summary>
public sealed class ActivityManager : SceneSingleton<ActivityManager>
{
    private const float WakingHour = 6;
    private const float Bedtime = 22;

    public ActivityData WorkActivity = new();
    public ActivityData SleepActivity = new();

    public ActivityData GetActivity() =>
        SaveData.Get().day_time is < WakingHour or > Bedtime ? SleepActivity : WorkActivity;
}
