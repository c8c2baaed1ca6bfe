/// <summary>A piece of the interface that makes its own parts when it is created, so its template is just itself.</summary>
public abstract class Widget : Component
{
    protected Element Element => GetComponent<Element>() ?? Owner.Add<Element>();

    /// <summary>What it is made of; null when whoever placed it has done that.</summary>
    protected virtual SceneObject? Compose() => null;

    protected T Ensure<T>()
        where T : Component, new() => GetComponent<T>() ?? Owner.Add<T>();

    protected override void OnCreated()
    {
        Ensure<Element>();
        if (Compose() is { } parts)
            Owner.Add(parts).Transform.SiblingIndex = 0;
    }
}
