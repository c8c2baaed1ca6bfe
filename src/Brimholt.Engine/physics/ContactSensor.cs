namespace Brimholt.Engine;

/// <summary>
/// A component that is told, at the end of a frame, which colliders have begun or ceased to touch its object's own.
/// Of two <see cref="Collider"/>s one must be a trigger. A <see cref="Collider2D"/> feels those of walking objects.
/// </summary>
public abstract class ContactSensor : Component
{
    private List<Component> _touching = [];
    private List<Component> _touchedBefore = [];
    private Vector3? _lastCenter;

    /// <param name="other">A <see cref="Collider"/> or a <see cref="Collider2D"/>.</param>
    protected virtual void OnContactEnter(Component other) { }

    /// <summary>Also when the other has been switched off or destroyed.</summary>
    protected virtual void OnContactExit(Component other) { }

    protected override void OnFrameEnd()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        if (GetComponent<Collider>() is { IsRunning: true } solid)
            Feel(solid);
        if (GetComponent<Collider2D>() is { IsRunning: true } flat)
            Feel(flat);

        foreach (var other in _touchedBefore)
        {
            if (!_touching.Contains(other))
                OnContactExit(other);
        }
        foreach (var other in _touching)
        {
            if (!_touchedBefore.Contains(other))
                OnContactEnter(other);
        }
    }

    private void Feel(Collider own)
    {
        // The way it came counts too, or a fast shot would pass through its target between two frames.
        var center = own.Bounds.Center;
        var from = _lastCenter ?? center;
        var (way, length) = (new Ray(from, center - from), Vector3.Distance(from, center));
        _lastCenter = center;
        foreach (var other in Physics.Colliders)
        {
            if (
                other.Owner != Owner
                && (own.IsTrigger || other.IsTrigger)
                && (own.Overlaps(other) || other.Raycast(way, out _, length))
            )
                _touching.Add(other);
        }
    }

    private void Feel(Collider2D own)
    {
        var area = own.Bounds;
        foreach (var other in Physics2D.Walkers)
        {
            var reach = other.Bounds;
            if (
                other.Owner != Owner
                && Rect.FromCenter(area.Center.XY(), area.Size.XY())
                    .Overlaps(Rect.FromCenter(reach.Center.XY(), reach.Size.XY()))
            )
                _touching.Add(other);
        }
    }
}
