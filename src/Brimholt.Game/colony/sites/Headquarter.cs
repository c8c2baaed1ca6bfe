/*
 * Keeps a shared list of headquarters, joined on creation and left on destruction, and searches it
 * by distance.
 */
namespace Tamberlyn;

/// <summary>A base from which the scheduler looks for work.</summary>
public sealed class Headquarter : Component
{
    private const float Anywhere = 9999;

    private static readonly List<Headquarter> headquarters = [];

    public static List<Headquarter> GetAll() => headquarters;

    public static Headquarter? GetNearest(Vector3 pos, float range) => headquarters.Nearest(pos, range);

    /// <summary>
    /// The one nearest to the world's origin, or null when none lies within Anywhere of it.
    /// </summary>
    public static Headquarter? GetMain() => GetNearest(Vector3.Zero, Anywhere);

    protected override void OnCreated() => headquarters.Add(this);

    protected override void OnDestroyed() => headquarters.Leave(this);
}
