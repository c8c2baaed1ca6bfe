namespace Brimholt.Engine;

/// <summary>The recipe of an object with its components and children.</summary>
public sealed class Template : Asset
{
    internal Template() { }

    /// <summary>A template composed in code. <paramref name="build"/> makes a fresh object that is not in the scene.</summary>
    public Template(string id, Func<SceneObject> build) => (AssetId, Builder) = (id, build);

    /// <summary>An instance that never comes to life, to read the template's values from.</summary>
    public SceneObject Prototype => field ??= Build();

    internal Func<SceneObject> Builder { get; set; } = null!;

    /// <summary>The template of an object that holds one component.</summary>
    public static Template Of<T>()
        where T : Component, new() => new(typeof(T).Name, () => new SceneObject(typeof(T).Name) { new T() });

    /// <summary>The <see cref="Prototype"/>'s component.</summary>
    public T? GetComponent<T>()
        where T : class => Prototype.GetComponent<T>();

    /// <summary>A fresh instance that is not in the scene yet.</summary>
    public SceneObject Build()
    {
        var instance = Builder();
        instance.Template = this;
        return instance;
    }

    /// <summary>Under <paramref name="parent"/>, or as a root, at the template's own local position.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent is null ? Scene.Spawn(Build()) : parent.Owner.Add(Build());

    /// <summary>It already stands at this place in the world when its <c>OnCreated</c> hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        var instance = Build();
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation ?? instance.Transform.Rotation;
        if (parent is null)
            return Scene.Spawn(instance);
        instance.Transform.SetParent(parent);
        return instance;
    }
}
