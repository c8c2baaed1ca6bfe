namespace Brimholt.Engine;

/// <summary>A solid that rays and <see cref="ContactSensor"/>s can meet. It moves and scales with its object but does not turn.</summary>
public abstract class Collider : Component
{
    private LinkedListNode<Collider>? _entry;

    /// <summary>The shape's centre, in its object's coordinates.</summary>
    public Vector3 Center;

    /// <summary>A trigger makes contacts, and rays can be told to pass through it.</summary>
    public bool IsTrigger;

    public Bounds Bounds => new(WorldCenter, WorldSize);

    protected Vector3 WorldCenter => Transform.TransformPoint(Center);
    protected Vector3 Scale => Vector3.Abs(Transform.Scale);
    protected abstract Vector3 WorldSize { get; }

    /// <summary>The point itself when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    public abstract bool Overlaps(Collider other);

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (
            ray.Direction == Vector3.Zero
            || Entry(ray) is not var (distance, normal)
            || distance < 0
            || distance > maxDistance
        )
            return false;
        hit = new(this, ray.GetPoint(distance), normal, distance);
        return true;
    }

    /// <summary>Where the ray's whole line enters the shape, even behind the origin.</summary>
    protected abstract (float Distance, Vector3 Normal)? Entry(Ray ray);

    protected override void OnEnabled() => _entry = Physics.Colliders.AddLast(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(_entry!);
}
