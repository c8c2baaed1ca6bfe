namespace Tamberlyn;

/// <summary>An effect that removes itself.</summary>
public sealed class SpawnFX : Component
{
    /// <summary>In seconds.</summary>
    public float lifetime = 5;

    protected override void OnStarted() => this.RunAfterSeconds(Owner.Destroy, lifetime);
}
