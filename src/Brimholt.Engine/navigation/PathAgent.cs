namespace Brimholt.Engine;

/// <summary>Walks its object to a destination over the <see cref="PathGrid"/>, or straight there in a scene that has none.</summary>
public sealed class PathAgent : Component
{
    private readonly List<Vector2> _path = [];
    private Vector2? _destination;
    private int _next;
    private int _gridVersion;

    /// <summary>Where the agent last left its object. Anything else means that someone has moved it.</summary>
    private Vector2 _leftAt;

    public float Radius = 0.5f;

    /// <summary>World units per second.</summary>
    public float MaxSpeed = 1;

    /// <summary>Setting it plans at once. It is the agent's own place until then.</summary>
    public Vector3 Destination
    {
        get => (_destination ?? Position).ToVector3();
        set
        {
            if (_destination == value.XY() && IsPlanSound())
                return;
            _destination = value.XY();
            Plan();
        }
    }

    /// <summary>Whether there is a way to the destination. It stays true on arrival.</summary>
    public bool HasPath { get; private set; } = true;

    /// <summary>Over the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    private Vector2 Position => Transform.Position.XY();

    /// <inheritdoc cref="PathGrid.CanReach"/>
    public bool CanReach(Vector3 point) => PathGrid.Main?.CanReach(Position, point.XY()) ?? true;

    protected override void OnFrame()
    {
        var arrived = _destination is null || (HasPath && _next == _path.Count);
        if (!arrived && !IsPlanSound())
            Plan();

        var from = Position;
        var to = Advance(from, MaxSpeed * Time.Delta);
        Velocity = Time.Delta > 0 ? (to - from).ToVector3() / Time.Delta : Vector3.Zero;
        if (to == from)
            return;
        Transform.Position = to.ToVector3(Transform.Position.Z);
        _leftAt = Position;
    }

    private Vector2 Advance(Vector2 position, float distance)
    {
        while (distance > 0 && _next < _path.Count)
        {
            var waypoint = _path[_next];
            var gap = Vector2.Distance(position, waypoint);
            position = position.MoveTowards(waypoint, distance);
            if (gap <= distance)
                _next++;
            distance -= gap;
        }
        return position;
    }

    private void Plan()
    {
        (_next, _leftAt) = (0, Position);
        if (PathGrid.Main is { } grid)
        {
            _gridVersion = grid.Version;
            HasPath = grid.FindPath(Position, Destination.XY(), _path);
            return;
        }
        _path.Clear();
        _path.Add(Destination.XY());
        HasPath = true;
    }

    private bool IsPlanSound()
    {
        if (Position != _leftAt)
            return false;
        if (PathGrid.Main is not { } grid || grid.Version == _gridVersion)
            return true;
        if (!HasPath)
            return false;

        var cell = Vector2Int.Round(Position);
        for (var i = _next; i < _path.Count; i++)
        {
            var next = Vector2Int.Round(_path[i]);
            if (!grid.CanStep(cell, next))
                return false;
            cell = next;
        }
        _gridVersion = grid.Version;
        return true;
    }
}
