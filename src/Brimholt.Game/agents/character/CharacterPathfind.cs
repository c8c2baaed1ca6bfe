namespace Tamberlyn;

/// <summary>Hands a character's destinations and walking speed to its path-following agent.</summary>
public sealed class CharacterPathfind : Component
{
    private Character _character = null!;
    private Colonist? _colonist;
    private PathAgent _agent = null!;

    public Action? onTargetReached;

    public Vector2 Destination => _agent.Destination.XY();
    public Vector3 Velocity => _agent.Velocity;

    /// <summary>Nearer than this to the destination, the character has arrived.</summary>
    public float path_threshold => _agent.Radius / 2;

    public bool IsTargetUnreachable => !_agent.HasPath;

    public void MoveTo(Vector2 pos) => _agent.Destination = pos.ToVector3();

    public void Stop() => MoveTo(Transform.Position.XY());

    protected override void OnCreated()
    {
        _character = Require<Character>();
        _colonist = GetComponent<Colonist>();
        _agent = Require<PathAgent>();
    }

    protected override void OnFrame() =>
        _agent.MaxSpeed =
            _character.move_speed * _character.GetPace() * (_colonist?.Attributes.GetSpeedMult() ?? 1);
}
