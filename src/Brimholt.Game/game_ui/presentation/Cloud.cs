/// <summary>Drifts with game time, and ends after a span of real time.</summary>
public sealed class Cloud : Component
{
    private float timeElapsed;

    /// <summary>World units per second at normal game speed.</summary>
    public float Speed = 1;
    public Vector2 Direction = new(-1, -0.1f);

    /// <summary>In seconds.</summary>
    public float duration = 100;

    protected override void OnFrame()
    {
        Transform.Position +=
            Direction.Normalized().ToVector3() * Speed * Time.Delta * TheGame.Get().GetSpeedMultiplier();
        timeElapsed += Time.Delta;
        if (timeElapsed > duration)
            Owner.Destroy();
    }
}
