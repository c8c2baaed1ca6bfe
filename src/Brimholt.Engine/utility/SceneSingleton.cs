namespace Brimholt.Engine;

/// <summary>A manager of which a scene has one.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The stored instance, else the scene's, else a new one.</summary>
    public static T Instance => Existing ?? (_instance = Scene.Spawn<T>());

    /// <summary>Like <see cref="Instance"/>, but never makes one.</summary>
    /// <remarks>While a scene unloads this stays the dying instance, so that others can still unsubscribe.</remarks>
    public static T? Existing =>
        _instance.IsAlive() || Scene.IsUnloading ? _instance : _instance = Scene.Find<T>();

    protected override void OnCreated() => _instance = (T)this;
}
