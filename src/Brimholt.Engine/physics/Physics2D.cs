namespace Brimholt.Engine;

/// <summary>Queries over the running 2D colliders, oldest first. Each walks them all: meant for taps, not for every frame.</summary>
public static class Physics2D
{
    internal static LinkedList<Collider2D> Colliders { get; } = [];

    /// <summary>The few that move about, on objects with a <see cref="PathAgent"/>: all that a sensor has to watch.</summary>
    internal static List<Collider2D> Walkers { get; } = [];

    public static Collider2D? OverlapPoint(Vector2 point) =>
        Colliders.FirstOrDefault(collider => collider.OverlapPoint(point));

    public static List<Collider2D> OverlapPointAll(Vector2 point) =>
        [.. Colliders.Where(collider => collider.OverlapPoint(point))];
}
