namespace Tamberlyn;

/// <summary>Ray casts for floors and ground, and layer masks. A direction's length is how far its ray goes. Triggers are passed through.</summary>
public static class PhysicsTool
{
    private const int LayerCount = 32;
    private const float HighestGround = 999;

    /// <summary>Where the ray hits the floor or, failing that, the level plane through the origin; else zero.</summary>
    public static Vector3 RaycastFloorPos(Vector3 pos, Vector3 dir, int floor)
    {
        if (RaycastFloorPos(pos, dir, floor, out var point))
            return point;
        var ray = new Ray(pos, dir);
        var distance = -pos.Y / ray.Direction.Y;
        return float.IsFinite(distance) && distance > 0 ? ray.GetPoint(distance) : Vector3.Zero;
    }

    public static bool RaycastFloorPos(Vector3 pos, Vector3 dir, int floor, out Vector3 fpos)
    {
        var found = RaycastCollisionLayer(pos, dir, floor, out var hit);
        fpos = found ? hit.Point : pos;
        return found;
    }

    public static bool RaycastCollisionLayer(Vector3 pos, Vector3 dir, int layer, out RaycastHit hit) =>
        Physics.Raycast(new(pos, dir), out hit, dir.Length(), layer, hitTriggers: false);

    public static bool RaycastCollision(Vector3 pos, Vector3 dir, out RaycastHit hit) =>
        RaycastCollisionLayer(pos, dir, Physics.AllLayers, out hit);

    /// <summary>Whether the first thing below is ground, and not part of <paramref name="root"/> itself.</summary>
    public static bool DetectGround(Transform root, Vector3 center, float hdist, int ground_layer) =>
        RaycastCollisionLayer(center, -Vector3.UnitY * hdist, ground_layer, out var hit)
        && !hit.Collider.Transform.IsWithin(root);

    /// <summary>The layers of everything below, from the top down.</summary>
    public static int[] DetectGroundLayers(Vector3 center, float hdist) =>
        [
            .. Physics
                .RaycastAll(new(center, -Vector3.UnitY), hdist, hitTriggers: false)
                .Select(hit => hit.Collider.Owner.Layer),
        ];

    /// <summary>The map is flat, so there is always ground: at its depth.</summary>
    public static bool FindGroundPosition(Vector3 pos, out Vector3 ground_pos, float max_y = HighestGround)
    {
        ground_pos = pos with { Z = World.Instance.WorldZ };
        return true;
    }

    /// <inheritdoc cref="FindGroundPosition(Vector3, out Vector3, float)"/>
    public static bool FindGroundPosition(
        Vector3 pos,
        int ground_layer,
        out Vector3 ground_pos,
        float max_y = HighestGround
    ) => FindGroundPosition(pos, out ground_pos, max_y);

    /// <summary>Gives the first thing met from above, and whether that is ground.</summary>
    public static bool FindGroundPositionObstacle(
        Vector3 pos,
        int ground_layer,
        out Vector3 ground_pos,
        bool ignore_trigger = false,
        float max_y = HighestGround
    )
    {
        var found = Physics.Raycast(
            new(pos + Vector3.UnitY * max_y, -Vector3.UnitY),
            out var hit,
            2 * max_y,
            hitTriggers: !ignore_trigger
        );
        ground_pos = hit.Point;
        return found && IsLayerInLayerMask(hit.Collider.Owner.Layer, ground_layer);
    }

    /// <summary>Layer 31, being the sign bit, is in no mask.</summary>
    public static bool IsLayerInLayerMask(int layer, int mask) => (LayerToLayerMask(layer) & mask) > 0;

    public static bool IsAnyLayerInLayerMask(IEnumerable<int> layers, int mask) =>
        layers.Any(layer => IsLayerInLayerMask(layer, mask));

    public static int LayerToLayerMask(int layer) => 1 << layer;

    /// <summary>Highest first.</summary>
    public static List<int> LayerMaskToLayers(int mask) =>
        [.. Enumerable.Range(0, LayerCount).Reverse().Where(layer => (LayerToLayerMask(layer) & mask) != 0)];

    public static Vector3 FlipNormalUp(Vector3 normal) => normal.Y < 0 ? -normal : normal;
}
