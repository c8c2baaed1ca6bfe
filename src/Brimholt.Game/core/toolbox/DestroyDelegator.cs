/// <summary>Tells others when its object is destroyed, unless the whole scene is going.</summary>
public abstract class DestroyDelegator : Component
{
    public delegate void DestroyDelegate();

    public event DestroyDelegate? OnDestroyDelegate;

    protected override void OnDestroyed()
    {
        if (!Scene.IsUnloading)
            OnDestroyDelegate?.Invoke();
    }
}
