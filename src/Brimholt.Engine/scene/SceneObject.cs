using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brimholt.Engine;

/// <summary>
/// A named holder of components. It is put together first, with no hook running, and comes to life
/// through <see cref="Scene.Spawn(SceneObject)"/> or by becoming the child of a live object:
/// <c>new SceneObject("Sign") { new SpriteRenderer { Sprite = board }, new SceneObject("Child") }</c>.
/// </summary>
public sealed class SceneObject : SceneEntity, IEnumerable<Component>
{
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform { Owner = this };
        _components.Add(Transform);
    }

    [Saved("name")]
    public string Name { get; set; }

    [Saved("tag")]
    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for the masks of ray casts.</summary>
    [Saved("layer")]
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>What it was made from, if it is the root of a template's instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Only read on root objects.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public bool IsInScene { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>In the order attached, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>An object that has never been active has not run its <c>OnCreated</c> hooks yet.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>On a live object, the component is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlace: false);
        return child;
    }

    /// <summary>A fresh copy of the tree that is not in the scene yet, like <see cref="Template.Build"/> gives.</summary>
    public SceneObject Copy() => ObjectCopy.Of(this);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>A component without which the object is wrongly made.</summary>
    public T Require<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetComponents<T>() => [.. _components.OfType<T>()];

    /// <summary>Looks on this object first.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.Owner.GetComponentInParent<T>();

    /// <summary>Looks on this object first, then depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                found = child.GetComponentInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) =>
        [.. SelfAndDescendants(includeInactive).SelectMany(member => member._components).OfType<T>()];

    /// <summary>Depth first, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var tree = new List<SceneObject>();
        Collect(tree, includeInactive);
        return tree;
    }

    public override string ToString() => Name;

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => _components.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Makes the tree findable in the scene. Its hooks wait for <see cref="RunHooks"/>.</summary>
    internal void EnterScene()
    {
        IsInScene = true;
        ActiveInHierarchy = ShouldBeActive;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.EnterScene();
    }

    internal void RefreshActivity()
    {
        if (!IsInScene || ActiveInHierarchy == ShouldBeActive)
            return;
        EnterScene();
        RunHooks();
    }

    internal void RunHooks()
    {
        var tree = SelfAndDescendants();
        ForEachComponent(tree, static component => component.Create());
        ForEachComponent(tree, static component => component.RefreshRunning());
    }

    internal override void DestroyNow()
    {
        ForEachComponent(SelfAndDescendants(), static component => component.Retire());
        Transform.Unlink();
        foreach (var member in SelfAndDescendants())
        {
            // Again, for whatever the last hooks attached.
            ForEachComponent([member], static component => component.Retire());
            member.IsDestroyed = true;
            member.IsInScene = member.ActiveInHierarchy = false;
            member._components.ForEach(static component => component.IsDestroyed = true);
        }
    }

    [Saved("active")]
    private bool SavedActive
    {
        get => ActiveSelf;
        set => SetActive(value);
    }

    private bool ShouldBeActive => ActiveSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    private static void ForEachComponent(List<SceneObject> objects, Action<Component> visit)
    {
        foreach (var member in objects)
        {
            // By index: hooks attach components.
            for (var i = 0; i < member._components.Count; i++)
                visit(member._components[i]);
        }
    }

    private void Collect(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                child.Collect(tree, includeInactive);
        }
    }
}
