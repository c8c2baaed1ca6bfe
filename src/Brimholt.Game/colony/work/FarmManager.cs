/// <summary>Makes a field ripen together, by slowing the plots that are ahead and hurrying the rest.</summary>
public sealed class FarmManager : SceneSingleton<FarmManager>
{
    private const float RefreshSeconds = 0.5f;

    private float update_timer;

    public bool GrowthConsensusEnabled = true;
    public float GrowthConsensusFactor = 0.2f;

    /// <summary>The mean growth fraction of the plots that are not ripe, empty ones included.</summary>
    public float AverageGrowthProgress { get; private set; }

    private static IEnumerable<float> Fractions => Farm.FarmList.Select(farm => farm.PercentGrowthProgress);

    public float GetGrowthMultiplier(float growthProgress) =>
        !GrowthConsensusEnabled ? 1
        : growthProgress > AverageGrowthProgress ? 1 - GrowthConsensusFactor
        : 1 + GrowthConsensusFactor;

    public float GetMostGrownFarmPercent() => Fractions.DefaultIfEmpty().Max();

    public void SlowUpdate() =>
        AverageGrowthProgress = Fractions.Where(fraction => fraction < 1).DefaultIfEmpty().Average();

    protected override void OnFrame()
    {
        update_timer += Time.Delta;
        if (update_timer > RefreshSeconds)
        {
            update_timer = 0;
            SlowUpdate();
        }
    }
}
