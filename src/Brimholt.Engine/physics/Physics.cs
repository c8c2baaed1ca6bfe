/*
 * Answers ray queries by walking one shared list, which a collider joins in OnEnabled and leaves
 * in OnDisabled. The layer and trigger filter runs before the shape's own test.
 */
namespace Brimholt.Engine;

/// <summary>Ray casts against the running <see cref="Collider"/>s. A layer mask has bit n set for <see cref="SceneObject.Layer"/> n.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    internal static LinkedList<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        bool hitTriggers = true
    )
    {
        RaycastHit? nearest = null;
        foreach (var collider in Colliders)
        {
            // The nearest distance so far is the limit for the next collider, so farther hits fail
            // at once. On a tie the later collider in the list wins.
            if (
                Counts(collider, layerMask, hitTriggers)
                && collider.Raycast(ray, out var next, nearest?.Distance ?? maxDistance)
            )
                nearest = next;
        }
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RaycastHit> RaycastAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        bool hitTriggers = true
    )
    {
        var hits = new List<RaycastHit>();
        foreach (var collider in Colliders)
        {
            if (Counts(collider, layerMask, hitTriggers) && collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        }
        // This sort is not stable: hits at equal distances may come in any order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>
    /// The shift binds before the &amp;, so layer 3 tests the bit worth 8. Layers must lie in 0 to
    /// 31, since an int shift wraps at 32.
    /// </summary>
    private static bool Counts(Collider collider, int layerMask, bool hitTriggers) =>
        (layerMask & 1 << collider.Owner.Layer) != 0 && (hitTriggers || !collider.IsTrigger);
}
