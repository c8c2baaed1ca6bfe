/// <summary>Removes its object after a span of seconds that stop and speed up with the game.</summary>
public sealed class DestroyAfterGameSeconds : Component
{
    public float Seconds = 1;

    protected override void OnStarted() =>
        Owner
            .Add<GameTimer>()
            .Construct(
                Owner.Destroy,
                Seconds,
                repeating: true,
                getDeltaTimeOverride: static () => Time.Delta * TheGame.Get().GetSpeedMultiplier()
            );
}
