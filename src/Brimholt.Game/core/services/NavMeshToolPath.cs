namespace Tamberlyn;

/// <summary>A request for a path, and its answer.</summary>
public sealed class NavMeshToolPath
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>The navigation areas it may use.</summary>
    public int layerMask;

    /// <summary>How far either end may be moved to reach walkable ground.</summary>
    public float max_dist;

    public bool completed;

    /// <summary>Also for a path that only leads near.</summary>
    public bool success;
    public Vector3[] path = [];

    public Vector3 GetDestination() => path is [.., var last] ? last : to;
}
