namespace Brimholt.Engine;

/// <summary>A shape on the map's plane that points can be tested against. It moves and scales with its object but does not turn.</summary>
public abstract class Collider2D : Component
{
    private LinkedListNode<Collider2D>? _entry;

    /// <summary>From the object's position to the shape's centre.</summary>
    public Vector2 Offset;

    public Bounds Bounds => new(Center.ToVector3(), WorldSize.ToVector3());

    protected Vector2 Center => Transform.Position.XY() + Offset * Transform.Scale.XY();
    protected Vector2 Scale => Vector2.Abs(Transform.Scale.XY());
    protected abstract Vector2 WorldSize { get; }

    /// <summary>A collider that is switched off holds no point.</summary>
    public bool OverlapPoint(Vector2 point) => IsRunning && Holds(point - Center);

    protected abstract bool Holds(Vector2 fromCenter);

    protected override void OnEnabled()
    {
        _entry = Physics2D.Colliders.AddLast(this);
        if (Owner.GetComponentInParent<PathAgent>() is not null)
            Physics2D.Walkers.Add(this);
    }

    protected override void OnDisabled()
    {
        Physics2D.Colliders.Remove(_entry!);
        Physics2D.Walkers.Remove(this);
    }
}
