namespace Tamberlyn;

/// <summary>What the lists of live components, each kept oldest first, have in common.</summary>
public static class Registries
{
    /// <summary>Strictly within the range; the oldest wins a tie.</summary>
    public static T? Nearest<T>(this IReadOnlyList<T> registry, Vector3 pos, float range)
        where T : Component => registry.Nearest(pos, range, static _ => true);

    /// <inheritdoc cref="Nearest{T}(IReadOnlyList{T}, Vector3, float)"/>
    public static T? Nearest<T>(
        this IReadOnlyList<T> registry,
        Vector3 pos,
        float range,
        Func<T, bool> counts
    )
        where T : Component =>
        registry.Nearest(pos, range, counts, static (member, counts) => counts(member));

    /// <inheritdoc cref="Nearest{T}(IReadOnlyList{T}, Vector3, float)"/>
    /// <param name="state">Passed on to <paramref name="counts"/>, which then needs no closure.</param>
    /// <param name="counts">Asked only about those that are nearer than the best so far.</param>
    public static T? Nearest<T, TState>(
        this IReadOnlyList<T> registry,
        Vector3 pos,
        float range,
        TState state,
        Func<T, TState, bool> counts
    )
        where T : Component
    {
        T? nearest = null;
        for (var i = 0; i < registry.Count; i++)
        {
            var member = registry[i];
            var distance = Vector3.Distance(member.Transform.Position, pos);
            if (distance < range && counts(member, state))
                (nearest, range) = (member, distance);
        }
        return nearest;
    }

    /// <summary>Looks from the newest back, as a scene unloads, so that emptying a long list is not quadratic.</summary>
    public static void Leave<T>(this List<T> registry, T member)
    {
        if (registry.LastIndexOf(member) is >= 0 and var index)
            registry.RemoveAt(index);
    }
}
