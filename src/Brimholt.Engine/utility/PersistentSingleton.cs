namespace Brimholt.Engine;

/// <summary>A manager that survives scene loads. The copy that a later scene brings removes itself.</summary>
public abstract class PersistentSingleton<T> : SceneSingleton<T>
    where T : PersistentSingleton<T>, new()
{
    protected sealed override void OnCreated()
    {
        if (Existing is { } first && first != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        base.OnCreated();
        Owner.SurvivesSceneLoads = true;
        OnFirstCreated();
    }

    /// <summary>The creation step of the one copy that stays.</summary>
    protected virtual void OnFirstCreated() { }
}
