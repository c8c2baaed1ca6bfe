namespace Tamberlyn;

// For scenes that build freely on an x-z ground rather than on the tile grid.
public sealed partial class Buildable
{
    private const float SnapRange = 5;

    private static readonly Vector3[] ProbeOffsets =
    [
        Vector3.Zero,
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    public GroupData? snap_group;
    public int floor_layer = 1 << 9;
    public int obstacle_layer = 1;
    public float build_obstacle_radius = 1;
    public float build_ground_dist = 0.4f;

    public static Quaternion FindGridRotation(Quaternion rot)
    {
        var forward = rot.Rotate(Vector3.UnitZ);
        var yaw = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        // Yaw is applied last, so a further turn about the vertical leaves the other two angles alone.
        return Rotations.Euler(0, MathF.Round(yaw / 90) * 90 - yaw, 0) * rot;
    }

    public List<Vector2Int> LocalTilePositions() =>
        new RectInt(Vector2Int.Zero, TileDimensions).ToPositions(maxInclusive: false);

    public int GetLowerLeftTilePositionDimension(float position, int length) =>
        (int)(position - length * 0.5f * gridSize);

    public bool CheckValidFloorBuilt() =>
        ProbeDown(Transform.Position + Vector3.UnitY * build_ground_dist, 2 * build_ground_dist, floor_layer)
            .Any();

    /// <summary>The highest ground around the point, when that lies above it.</summary>
    public Vector3 FindBuildPosition(Vector3 pos, int mask)
    {
        var raised = pos + Vector3.UnitY * build_obstacle_radius;
        return raised
            - Vector3.UnitY
                * ProbeDown(raised, build_obstacle_radius + build_ground_dist, mask)
                    .Append(build_obstacle_radius)
                    .Min();
    }

    public SelectableDeprecated? FindSnapTarget(Vector3 pos) =>
        SelectableDeprecated.GetNearest(snap_group, pos, SnapRange);

    public Vector3 FindSnapPosition(Vector3 pos) => FindSnapTarget(pos)?.Transform.Position ?? pos;

    public Quaternion FindSnapRotation(Vector3 pos, Quaternion rot) =>
        FindSnapTarget(pos)?.Transform.Rotation ?? rot;

    /// <summary>How far below the centre and the four points around it the ground lies, for those that meet any.</summary>
    private IEnumerable<float> ProbeDown(Vector3 center, float length, int mask)
    {
        foreach (var offset in ProbeOffsets)
        {
            if (
                PhysicsTool.RaycastCollisionLayer(
                    center + offset * build_obstacle_radius,
                    -Vector3.UnitY * length,
                    mask,
                    out var hit
                )
            )
                yield return hit.Distance;
        }
    }
}
