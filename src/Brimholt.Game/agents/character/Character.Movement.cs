/*
 * Walks the character to a point or a target through its pathfinder and notices when it gets
 * there. StartMove records the destination and drops the current action; OnFrame then calls
 * CheckArrival, which hands a target to InteractTarget, ends a plain walk or gives up an
 * unreachable one. SlowUpdate keeps sending move_target to the pathfinder, so that field has to
 * stay right even when the character stands still.
 */
namespace Tamberlyn;

public sealed partial class Character
{
    private const float SlowestVisibleWalk = 0.1f;

    private bool is_moving;
    private Vector3 facing;
    private Vector3 move_target;
    private Interactable? move_action_target;
    private bool move_action_auto;
    private bool is_grounded;
    private bool is_fronted;

    /// <summary>The index of its reserved point. It outlasts the walk, and so holds while the character acts there.</summary>
    private int action_target_pos;

    /// <summary>World units per second, at normal game speed.</summary>
    public float move_speed = 10;

    /// <summary>Whether the object turns the way the character faces.</summary>
    public bool RotationEnabled;

    /// <summary>Degrees per second.</summary>
    public float rotate_speed = 250;
    public float front_detect_dist = 0.5f;
    public float ground_detect_dist = 0.1f;
    public int ground_layer = 1 << 9;

    private Vector3 RayOrigin => Transform.Position + Vector3.UnitY;

    /// <summary>Drops the current action without stopping it, and keeps a pending one.</summary>
    public void MoveTo(Vector3 pos) => StartMove(pos, null, auto: false);

    /// <summary>Reserves the target's nearest open point and walks there. Does nothing when it has none.</summary>
    public void MoveToTarget(Interactable target, bool auto = false)
    {
        if (
            target.IsInteractFull(this)
            || target.GetInteractPositionIndex(this, onlyMovables: true) is not { } index
        )
            return;
        // Set only after both checks, so a refusal leaves the earlier index intact, and before
        // ReservedPointOf, which reads it.
        action_target_pos = index;
        StartMove(ReservedPointOf(target), target, auto);
    }

    /// <summary>
    /// Keeps the pending action. move_target becomes the character's own position, because
    /// SlowUpdate would otherwise send it off to the old destination again.
    /// </summary>
    public void StopMove()
    {
        (is_moving, move_target, move_action_target, move_action_auto) = (
            false,
            Transform.Position,
            null,
            false
        );
        RenewClaim();
        Pathfind.IfAlive()?.Stop();
        StopAnimate();
    }

    public bool HasReachedTarget() =>
        Vector2.Distance(Transform.Position.XY(), GetMoveTargetPos().XY())
        < (Pathfind.IfAlive()?.path_threshold ?? ground_detect_dist);

    public Vector3 GetMoveTargetPos() => (Pathfind.IfAlive()?.Destination ?? move_target.XY()).ToVector3();

    /// <summary>
    /// False without a pathfinder, which is why CheckArrival tests for that case itself.
    /// </summary>
    public bool IsTargetUnreachable() => Pathfind.IsAlive() && Pathfind.IsTargetUnreachable;

    public int GetTargetPosIndex() => action_target_pos;

    public bool HasSelectTarget() => move_action_target.IsAlive();

    public bool IsMoving() => is_moving;

    public bool IsReallyMoving() => !is_waiting && GetMove().Length() > SlowestVisibleWalk;

    /// <summary>Its velocity.</summary>
    public Vector3 GetMove() => is_moving && Pathfind.IsAlive() ? Pathfind.Velocity : Vector3.Zero;

    /// <summary>On the x-z plane.</summary>
    public void FaceToward(Vector3 pos) => facing = ((pos - Transform.Position) with { Y = 0 }).Normalized();

    public void SetFacing(Vector3 dir) => facing = dir;

    public Vector3 GetFacing() => facing;

    /// <summary>
    /// At the default speed and a pace of 1, a frame of 0.02 seconds turns it by at most 250 * 0.02
    /// = 5 degrees.
    /// </summary>
    public void UpdateRotation() =>
        Transform.Rotation = Transform.Rotation.RotateTowards(
            Rotations.Look(facing),
            rotate_speed * GetPace() * Time.Delta
        );

    /// <summary>
    /// The ray starts 1 above the position, so 1 is added: the default 0.1 gives a length of 1.1.
    /// </summary>
    public void DetectGrounded() =>
        is_grounded = PhysicsTool.DetectGround(Transform, RayOrigin, ground_detect_dist + 1, ground_layer);

    public void DetectFronted() =>
        is_fronted = PhysicsTool.RaycastCollisionLayer(
            RayOrigin,
            facing.Normalized() * front_detect_dist,
            ground_layer,
            out _
        );

    public bool IsGrounded() => is_grounded;

    public bool IsFronted() => is_fronted;

    private Vector3 ReservedPointOf(Interactable target) =>
        target.GetInteractPosition(action_target_pos).ToVector3();

    private void StartMove(Vector3 pos, Interactable? target, bool auto)
    {
        (is_moving, move_target, move_action_target, move_action_auto) = (true, pos, target, auto);
        // The walk's fields are already set, so the claim that the CurrentAction setter renews
        // goes to the new target. The setter leaves NextAction alone, to be started on arrival.
        action_target = null;
        CurrentAction = null;
        Pathfind.IfAlive()?.MoveTo(pos.XY());
    }

    private void CheckArrival()
    {
        if (!is_moving || is_waiting)
            return;
        var arrived = HasReachedTarget();
        if (HasSelectTarget() && (arrived || IsAttackTargetInRange()))
            InteractTarget(move_action_target, move_action_auto);
        else if (arrived)
            StopMove();

        // An arrival has cleared is_moving unless it began a new walk, so this deals with walks
        // still under way. StopMove is called as well because StopAction halts only a walk with a
        // pending action.
        if (is_moving && (!Pathfind.IsAlive() || IsTargetUnreachable()))
        {
            StopMove();
            StopAction();
        }
    }
}
