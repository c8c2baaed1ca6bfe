namespace Tamberlyn.Events;

/// <summary>The object or place that an effect acts on.</summary>
public sealed class EventTarget
{
    public TargetType type;

    /// <summary>A region's id, or a custom target's name.</summary>
    public string target_id = "";
    public SceneObject? target_object;
    public GroupData? target_group;

    /// <summary>A random target is drawn afresh on every call.</summary>
    public SceneObject? GetTarget()
    {
        var target = type switch
        {
            TargetType.SceneObject => target_object,
            TargetType.Region => Region.Get(target_id)?.Owner,
            TargetType.RandomInGroup => SelectableDeprecated.GetAllGroup(target_group) is { Count: > 0 } group
                ? group[Rng.Range(0, group.Count)].Owner
                : null,
            TargetType.LastCreated => EventManager.Get()?.GetLastCreated(),
            TargetType.EventTriggerer => EventManager.Get()?.GetEventTriggerer(),
            TargetType.CustomTarget => EventManager.Get()?.GetCustomTarget(target_id),
            _ => null,
        };
        return target.IfAlive();
    }

    public Vector3 GetTargetPos() =>
        type == TargetType.Region && Region.Get(target_id) is { } region
            ? region.PickRandomPosition()
            : GetTarget()?.Transform.Position ?? Vector3.Zero;

    public bool HasTarget() => GetTarget() is not null;
}
