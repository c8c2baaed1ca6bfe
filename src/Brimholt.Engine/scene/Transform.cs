namespace Brimholt.Engine;

/// <summary>An object's place in the world and in the tree of objects.</summary>
public sealed class Transform : Component
{
    private List<Transform>? _children;

    internal Transform() { }

    [Saved("localPosition")]
    public Vector3 LocalPosition { get; set; }

    [Saved("localRotation")]
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    [Saved("localScale")]
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children =>
        (IReadOnlyList<Transform>?)_children ?? Array.Empty<Transform>();

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>From local to world coordinates, flattened onto the map's plane.</summary>
    /// <remarks>Only at the end, or a child that turns back from its parent's edge-on turn would stay a line.</remarks>
    public Matrix3x2 ToWorld =>
        Flatten(TransformVector(Vector3.UnitX), TransformVector(Vector3.UnitY), Position);

    /// <summary>From local to the parent's coordinates, flattened likewise.</summary>
    public Matrix3x2 ToParent => Flatten(InParent(Vector3.UnitX), InParent(Vector3.UnitY), LocalPosition);

    /// <summary>Its place among its parent's children; later ones draw over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    [Saved("parent")]
    private Transform? SavedParent
    {
        get => Parent;
        set => SetParent(value ?? Parent, keepWorldPlace: false);
    }

    /// <summary>Its entry in the scene's list of roots, while it is one.</summary>
    internal LinkedListNode<SceneObject>? RootEntry { get; set; }

    public Vector3 TransformPoint(Vector3 local)
    {
        var point = LocalPosition + InParent(local);
        return Parent is null ? point : Parent.TransformPoint(point);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var point = Parent is null ? world : Parent.InverseTransformPoint(world);
        return Quaternion.Inverse(LocalRotation).Rotate(point - LocalPosition) / LocalScale;
    }

    /// <summary>An object that is not in the scene yet comes to life under a parent that is.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Name} cannot be its own ancestor.");

        var (position, rotation) = (Position, Rotation);
        Unlink();
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        else if (Owner.IsInScene)
            Scene.AddRoot(Owner);
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);

        if (!Owner.IsInScene && parent is { Owner.IsInScene: true })
            Scene.Spawn(Owner);
        else
            Owner.RefreshActivity();
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of names, such as "Body/Hand"; "." and ".." mean what they do in a file path.</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (var name in path.Split('/'))
        {
            at = name switch
            {
                "." => at,
                ".." => at?.Parent,
                _ => at?.Children.FirstOrDefault(child => child.Owner.Name == name),
            };
        }
        return at;
    }

    public void DestroyChildren() => _children?.ForEach(child => child.Owner.Destroy());

    internal void Unlink()
    {
        Parent?._children!.Remove(this);
        Parent = null;
        RootEntry?.List!.Remove(RootEntry);
        RootEntry = null;
    }

    private static Matrix3x2 Flatten(Vector3 right, Vector3 up, Vector3 origin) =>
        new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);

    private Vector3 InParent(Vector3 vector) => LocalRotation.Rotate(vector * LocalScale);

    private Vector3 TransformVector(Vector3 local) =>
        Parent?.TransformVector(InParent(local)) ?? InParent(local);
}
