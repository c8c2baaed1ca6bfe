/// <summary>Destroys its object some time after it is enabled.</summary>
public sealed class DestroyAfterSeconds : Component
{
    public float Seconds;

    protected override void OnEnabled() => this.RunAfterSeconds(Owner.Destroy, Seconds);
}
