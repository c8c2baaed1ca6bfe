/*
 * Eases along 3p² - 2p³, slow at both ends: a quarter of the pass covers 0.156 of the way.
 * Stopping early leaves the object there.
 */
namespace Brimholt.Engine;

/// <summary>Glides to a local position and stays there.</summary>
public sealed class MoveEffect : Effect
{
    public Vector3 Destination;

    private Vector3 _origin;

    protected internal override void Begin(Transform target) => _origin = target.LocalPosition;

    protected internal override void Apply(Transform target, float progress) =>
        target.LocalPosition = Vector3.Lerp(_origin, Destination, progress * progress * (3 - 2 * progress));
}
